using System.Diagnostics.CodeAnalysis;

// The names the game declares for its scenes, kept as declared: the lower-case component classes,
// and the fields, methods and parameters that other classes declare in the same style. They are the
// declared exceptions to the naming rules that every build enforces (.editorconfig); every other name
// follows those rules. A class entry also covers the names inside that class; its declared members
// are listed under it all the same, so that this file names every declared name.
//
// The parameters that a declared signature keeps without using are exempted from the unused-parameter
// rule here as well, each with its reason.

// AnimationManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.AnimationManager.SoundOff(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.AnimationManager.MusicOff(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.AnimationManager.adboth", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.AnimationManager.instance", Justification = "a declared field")]

// ball
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.connectNearBalls", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.checkNearestBall(System.Collections.Generic.List{Hexpop.Engine.SceneObject})", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Hexpop.Game.ball", Justification = "a declared class")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.addFrom(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Collections.Generic.List{Hexpop.Engine.SceneObject})", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.checkNextNearestColor(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.findInArray(System.Collections.Generic.List{Hexpop.Engine.SceneObject},Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.destroy(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Single)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.growUp", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.growUpDelayed", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.growUpPlaySound", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.destroy", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.destroy(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.playPop", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.checkNearestColor", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.explode", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.changeNearestColor", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.triggerEnter", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.ball.pullToMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.ball.fireworks", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.ball.DestroySingle(Hexpop.Engine.SceneObject,System.Single)", Justification = "the declared signature; speed is not used")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.ball.ClickOnGUI(System.Numerics.Vector3)", Justification = "the declared signature; mousePos is not used")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.ball.StopBall(System.Boolean,Hexpop.Engine.SceneObject)", Justification = "the declared signature; other is not used")]

// bonus
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Hexpop.Game.bonus", Justification = "a declared class")]

// bouncer
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Hexpop.Game.bouncer", Justification = "a declared class")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.checkNextNearestColor(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.findInArray(System.Collections.Generic.List{Hexpop.Engine.SceneObject},Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.dropDown", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.bounceToCatapult(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.bounceTo(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.newBall", Justification = "a declared method")]

// butterfly
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Hexpop.Game.butterfly", Justification = "a declared class")]

// ButtonX
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.ButtonX.OnPress(System.Boolean)", Justification = "the declared signature; press is not used")]

// ColorBallScript
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.ColorBallScript.SetSettings(Hexpop.Game.BallColor)", Justification = "the declared signature; color is not used")]

// creatorBall
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.createRow(System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.createBall(System.Numerics.Vector3,Hexpop.Game.BallColor,System.Boolean,System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Hexpop.Game.creatorBall", Justification = "a declared class")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.createMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.getBallsForMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.setColorFrameBug(System.String)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.getRandomColorTag", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.setColorFrame(System.String)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.creatorBall.CreateBug(System.Numerics.Vector3,System.Int32)", Justification = "the declared signature; value is not used")]

// creatorButterFly
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.creatorButterFly.createButterFly(System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Hexpop.Game.creatorButterFly", Justification = "a declared class")]

// DrawLine
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.DrawLine.waypoints", Justification = "a declared field")]

// Grid
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Grid.waitForAnim", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Grid.destroy", Justification = "a declared method")]

// InitScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.InitScriptName.InitScript.waitedPurchaseGems", Justification = "a declared field")]

// LevelData
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.mode", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.limitAmount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.colors", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.star1", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.star2", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.star3", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.map", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.specials", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.animalCount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.colorsDict", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.requestMissions", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.key", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.LevelData.startReadData", Justification = "a declared field")]

// LoadingManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.LoadingManager.instance", Justification = "a declared field")]

// LockLevelRounded
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.LockLevelRounded.Rotate(System.Numerics.Vector3,System.Numerics.Vector3)", Justification = "the declared signature; direction is not used")]

// mainscript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.destroyAllballs", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.findInArray(System.Collections.Generic.List{Hexpop.Engine.SceneObject},Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.explode(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.playPop", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "type", Target = "~T:Hexpop.Game.mainscript", Justification = "a declared class")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.destroy(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.destroyAloneBall", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.destroy(System.Collections.Generic.List{Hexpop.Engine.SceneObject})", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.startButterfly", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.startBonusLiana", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.startBonusScore", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.dropDown", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.dropUp", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.createFirstBall(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.connectNearBallsGlobal", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.mainscript.getBallsForMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.mainscript.score", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.mainscript.stage", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.mainscript.lastBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.mainscript.doubleScore", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.mainscript.colorsDict", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.mainscript.explode(Hexpop.Engine.SceneObject)", Justification = "the declared signature; obj is not used")]

// Pot
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Pot.PlaySplash(System.Numerics.Vector2)", Justification = "the declared signature; pos is not used")]
