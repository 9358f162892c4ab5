using System.Diagnostics.CodeAnalysis;

// The names the game declares for its scenes, kept as declared: the lower-case component classes,
// and the fields, properties, methods and parameters that classes declare in the same style. They
// are the declared exceptions to the naming rules that every build enforces (.editorconfig); every
// other name follows those rules.
//
// A class entry here also covers every name inside that class, so a lower-case class is exempted at
// its declaration instead (#pragma warning disable IDE1006 around the class line, in each of its
// files), and its declared members are listed here one by one. Only ball, creatorBall and mainscript
// still have class entries, which also let any other name inside them through, until they are
// exempted the same way.
//
// The parameters that a declared signature keeps without using are exempted from the unused-parameter
// rule here as well, each with its reason.

// AdController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.AdController.myCount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.AdController.bannerView", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.AdController.interstitialAd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.AdController.rewardedAd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.AdController.rewardedInterstitialAd", Justification = "a declared field")]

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
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bonus.target", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bonus.timed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bonus.revertButterFly", Justification = "a declared field")]

// BoostShop
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.icons", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.titles", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.descriptions", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.prices", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.icon", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.title", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.description", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.price", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.BoostShop.boostType", Justification = "a declared field")]

// bouncer
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.checkNextNearestColor(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.findInArray(System.Collections.Generic.List{Hexpop.Engine.SceneObject},Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.dropDown", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.bounceToCatapult(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.bounceTo(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.bouncer.newBall", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.tempPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.targetPrepare", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.startBounce", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.startTime", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.isPaused", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.gameOverBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.offset", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.nearBalls", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.bouncer.countNEarBalls", Justification = "a declared field")]

// Bubbles
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Bubbles.speed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Bubbles.greaterPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Bubbles.resetPosition", Justification = "a declared field")]

// Bug
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Bug.spiders", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Bug.textures", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Bug.color", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Bug.score", Justification = "a declared field")]

// butterfly
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.butterfly.tempPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.butterfly.targetPrepare", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.butterfly.startTime", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.butterfly.isPaused", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.butterfly.arcadeMode", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.butterfly.revertButterFly", Justification = "a declared field")]

// ButtonX
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.ButtonX.OnPress(System.Boolean)", Justification = "the declared signature; press is not used")]

// ColorBallScript
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.ColorBallScript.SetSettings(Hexpop.Game.BallColor)", Justification = "the declared signature; color is not used")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.ColorBallScript.sprites", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.ColorBallScript.mainColor", Justification = "a declared field")]

// Counter
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Counter.label", Justification = "a declared field")]

// CrabMove
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.CrabMove.speed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.CrabMove.greaterPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.CrabMove.resetPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.CrabMove.reverse", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.CrabMove.isBubble", Justification = "a declared field")]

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
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.creatorButterFly.butterFly_hd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.creatorButterFly.butterFly_ld", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.creatorButterFly.thePrefab", Justification = "a declared field")]

// DrawLine
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.DrawLine.waypoints", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.line", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.draw", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.col", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.pointer", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.pointers", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.pointers2", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.lastMousePos", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.DrawLine.startAnim", Justification = "a declared field")]

// GamePlay
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.GamePlay.gameStatus", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.GamePlay.winStarted", Justification = "a declared field")]

// Grid
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Grid.waitForAnim", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Grid.destroy", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Grid.busy", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Grid.offset", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Grid.boxFirst", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Grid.boxSecond", Justification = "a declared field")]

// InitScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.InitScriptName.InitScript.waitedPurchaseGems", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.InitScriptName.InitScript.currentTarget", Justification = "a declared field")]

// Level
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.number", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.label", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.lockimage", Justification = "a declared field")]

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

// LIFESAddCounter
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LIFESAddCounter.text", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LIFESAddCounter.startTimer", Justification = "a declared field")]

// LinePoint
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LinePoint.speed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LinePoint.startPoint", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LinePoint.nextPoint", Justification = "a declared field")]

// LoadingManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.LoadingManager.instance", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LoadingManager.isLoading", Justification = "a declared field")]

// LockLevelRounded
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.LockLevelRounded.Rotate(System.Numerics.Vector3,System.Numerics.Vector3)", Justification = "the declared signature; direction is not used")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LockLevelRounded.newRot", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LockLevelRounded.angle", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LockLevelRounded.staticPos", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.LockLevelRounded.addForce", Justification = "a declared field")]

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

// Mission
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.Mission.amount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.Mission.type", Justification = "a declared field")]

// MissionManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.MissionManager.missionScores", Justification = "a declared field")]

// Offlineleadboard
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Offlineleadboard.label", Justification = "a declared field")]

// ParticleSorting
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.ParticleSorting.sortingOrder", Justification = "a declared field")]

// Perfect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Perfect.images", Justification = "a declared field")]

// Pot
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Pot.PlaySplash(System.Numerics.Vector2)", Justification = "the declared signature; pos is not used")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Pot.score", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Pot.label", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Pot.splashPrefab", Justification = "a declared field")]

// PreTutorial
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.PreTutorial.pictures", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.PreTutorial.picture", Justification = "a declared field")]

// ProgressBarScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.ProgressBarScript.maxWidth", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.ProgressBarScript.slider", Justification = "a declared field")]

// RemainLine
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.RemainLine.line", Justification = "a declared field")]

// Rotaiton
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Rotaiton.speed", Justification = "a declared field")]

// SelectLevels
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.latestFile", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.levelTemplate", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.startPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.offset", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.countInRow", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.countInColumn", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.backButton", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.nextButton", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SelectLevels.firstShownLevelInGrid", Justification = "a declared field")]

// Slot
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Slot.id", Justification = "a declared field")]

// SmoothMove
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SmoothMove.targetPos", Justification = "a declared field")]

// SoundBase
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.click", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.swish", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.hit", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.gameOver", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.winSound", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.aplauds", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.combo", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.pops", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.spark", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.black_hole", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.bug", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.bugDissapier", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.kreakWheel", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.alert", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.boiling", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.scoringStar", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.SoundBase.scoring", Justification = "a declared field")]

// TargetIcon
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.TargetIcon.targets", Justification = "a declared field")]

// Tutorial
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Tutorial.picture", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Tutorial.labels", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Tutorial.pictures", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Tutorial.label", Justification = "a declared field")]
