// The profile component lives in its own namespace; every part of the game reaches it.
global using Hexpop.Game.InitScriptName;
