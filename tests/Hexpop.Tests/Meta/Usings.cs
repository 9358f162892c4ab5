global using Hexpop.Game.InitScriptName;
