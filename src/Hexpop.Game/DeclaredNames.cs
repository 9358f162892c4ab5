using System.Diagnostics.CodeAnalysis;

// The names the game declares for its scenes, kept as declared: the lower-case component classes,
// and the fields, properties, methods and parameters that classes declare in the same style. They
// are the declared exceptions to the naming rules that every build enforces (.editorconfig); every
// other name follows those rules.
//
// A class entry here also covers every name inside that class, so a lower-case class is exempted at
// its declaration instead (#pragma warning disable IDE1006 around the class line, in each of its
// files), and its declared members are listed here one by one.
//
// The parameters that a declared signature keeps without using are exempted from the unused-parameter
// rule here as well, each with its reason.

// AdController
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Ads.AdController.myCount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Ads.AdController.bannerView", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Ads.AdController.interstitialAd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Ads.AdController.rewardedAd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Ads.AdController.rewardedInterstitialAd", Justification = "a declared field")]

// AnimationManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Meta.AnimationManager.SoundOff(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Meta.AnimationManager.MusicOff(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Meta.AnimationManager.adboth", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Meta.AnimationManager.instance", Justification = "a declared field")]

// ball
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.newBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.launched", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.setTarget", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.target", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.startTime", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.dropTarget", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.touchedTop", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.boosts", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.fireBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.fireBallLimit", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.fireballArray", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.rabbit", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.bottomBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.gameOver", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.findMesh", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.stopedBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.meshPos", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.mesh", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.nearBalls", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.countNEarBalls", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.falling", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.isTarget", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.ball.animStarted", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.connectNearBalls", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.checkNearestBall(System.Collections.Generic.List{Hexpop.Engine.SceneObject})", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.addFrom(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Collections.Generic.List{Hexpop.Engine.SceneObject})", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.checkNextNearestColor(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.findInArray(System.Collections.Generic.List{Hexpop.Engine.SceneObject},Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.destroy(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Single)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.growUp", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.growUpDelayed", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.growUpPlaySound", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.destroy", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.destroy(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.playPop", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.checkNearestColor", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.explode", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.changeNearestColor", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.triggerEnter", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.pullToMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Shooting.ball.fireworks", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.DestroySingle(Hexpop.Engine.SceneObject,System.Single)", Justification = "the declared signature; speed is not used")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.ClickOnGUI(System.Numerics.Vector3)", Justification = "the declared signature; mousePos is not used")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ball.StopBall(System.Boolean,Hexpop.Engine.SceneObject)", Justification = "the declared signature; other is not used")]

// bonus
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.bonus.target", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.bonus.timed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.bonus.revertButterFly", Justification = "a declared field")]

// BoostShop
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.icons", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.titles", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.descriptions", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.prices", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.icon", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.title", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.description", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.price", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.BoostShop.boostType", Justification = "a declared field")]

// bouncer
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.bouncer.checkNextNearestColor(System.Collections.Generic.List{Hexpop.Engine.SceneObject},System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.bouncer.findInArray(System.Collections.Generic.List{Hexpop.Engine.SceneObject},Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.bouncer.dropDown", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.bouncer.bounceToCatapult(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.bouncer.bounceTo(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Shooting.bouncer.newBall", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.tempPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.targetPrepare", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.startBounce", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.startTime", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.isPaused", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.gameOverBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.offset", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.nearBalls", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.bouncer.countNEarBalls", Justification = "a declared field")]

// Bubbles
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Bubbles.speed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Bubbles.greaterPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Bubbles.resetPosition", Justification = "a declared field")]

// Bug
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Bug.spiders", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Bug.textures", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Bug.color", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Bug.score", Justification = "a declared field")]

// butterfly
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.butterfly.tempPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.butterfly.targetPrepare", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.butterfly.startTime", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.butterfly.isPaused", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.butterfly.arcadeMode", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.butterfly.revertButterFly", Justification = "a declared field")]

// ButtonX
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Shooting.ButtonX.OnPress(System.Boolean)", Justification = "the declared signature; press is not used")]

// ColorBallScript
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Board.ColorBallScript.SetSettings(Hexpop.Game.Shared.BallColor)", Justification = "the declared signature; color is not used")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.ColorBallScript.sprites", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.ColorBallScript.mainColor", Justification = "a declared field")]

// Counter
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Counter.label", Justification = "a declared field")]

// CrabMove
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.CrabMove.speed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.CrabMove.greaterPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.CrabMove.resetPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.CrabMove.reverse", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.CrabMove.isBubble", Justification = "a declared field")]

// creatorBall
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.columns", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.rows", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.thePrefab", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.ball_hd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.bug_hd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.ball", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.bug", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.squares", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.lastRow", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.offsetStep", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.map", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.maxCols", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.maxRows", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.creatorBall.limitType", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.createRow(System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.createBall(System.Numerics.Vector3,Hexpop.Game.Shared.BallColor,System.Boolean,System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.createMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.getBallsForMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.setColorFrameBug(System.String)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.getRandomColorTag", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.setColorFrame(System.String)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Board.creatorBall.CreateBug(System.Numerics.Vector3,System.Int32)", Justification = "the declared signature; value is not used")]

// creatorButterFly
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Critters.creatorButterFly.createButterFly(System.Int32)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.creatorButterFly.butterFly_hd", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.creatorButterFly.butterFly_ld", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.creatorButterFly.thePrefab", Justification = "a declared field")]

// DrawLine
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Shooting.DrawLine.waypoints", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.line", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.draw", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.col", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.pointer", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.pointers", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.pointers2", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.lastMousePos", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.DrawLine.startAnim", Justification = "a declared field")]

// GamePlay
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.GamePlay.winStarted", Justification = "a declared field")]

// Grid
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Board.Grid.waitForAnim", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Board.Grid.destroy", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.Grid.offset", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.Grid.boxFirst", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.Grid.boxSecond", Justification = "a declared field")]

// InitScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.InitScriptName.InitScript.waitedPurchaseGems", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.InitScriptName.InitScript.currentTarget", Justification = "a declared field")]

// Level
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Level.number", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Level.label", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Level.lockimage", Justification = "a declared field")]

// LevelData
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.mode", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.colors", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.star1", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.star2", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.star3", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.map", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.specials", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.animalCount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.colorsDict", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.requestMissions", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.key", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.LevelData.startReadData", Justification = "a declared field")]

// LIFESAddCounter
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.LIFESAddCounter.text", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.LIFESAddCounter.startTimer", Justification = "a declared field")]

// LinePoint
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.LinePoint.speed", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.LinePoint.startPoint", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.LinePoint.nextPoint", Justification = "a declared field")]

// LoadingManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Meta.LoadingManager.instance", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.LoadingManager.isLoading", Justification = "a declared field")]

// LockLevelRounded
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Board.LockLevelRounded.Rotate(System.Numerics.Vector3,System.Numerics.Vector3)", Justification = "the declared signature; direction is not used")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.LockLevelRounded.newRot", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.LockLevelRounded.angle", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.LockLevelRounded.staticPos", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.LockLevelRounded.addForce", Justification = "a declared field")]

// mainscript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.currentLevel", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.checkBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.newBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.newBall2", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.bounceCounter", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.destringAloneBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.dropingDown", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.dropDownTime", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.arraycounter", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.controlArray", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.countOfPreparedToDestroy", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.animTable", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript._ComboCount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.stars", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.bugSounds", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.potSounds", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.revertButterFly", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.noSound", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.waitTime", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.creatorBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.boxCatapult", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.boxSecond", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.bottomBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.topBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.leftBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.rightBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.gameOverBorder", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.isPaused", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.gameOver", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.arcadeMode", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.starsObject", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Level.mainscript.perfect", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.destroyAllballs", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.findInArray(System.Collections.Generic.List{Hexpop.Engine.SceneObject},Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.explode(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.playPop", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.destroy(Hexpop.Engine.SceneObject)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.destroyAloneBall", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.destroy(System.Collections.Generic.List{Hexpop.Engine.SceneObject})", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.startButterfly", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.startBonusLiana", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.startBonusScore", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.dropDown", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.dropUp", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.createFirstBall(System.Numerics.Vector3)", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.connectNearBallsGlobal", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.getBallsForMesh", Justification = "a declared method")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.mainscript.score", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.mainscript.stage", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.mainscript.lastBall", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.mainscript.doubleScore", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Hexpop.Game.Level.mainscript.colorsDict", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Level.mainscript.explode(Hexpop.Engine.SceneObject)", Justification = "the declared signature; obj is not used")]

// Mission
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.Mission.amount", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.Mission.type", Justification = "a declared field")]

// MissionManager
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.MissionManager.missionScores", Justification = "a declared field")]

// Offlineleadboard
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Offlineleadboard.label", Justification = "a declared field")]

// ParticleSorting
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.ParticleSorting.sortingOrder", Justification = "a declared field")]

// Perfect
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Effects.Perfect.images", Justification = "a declared field")]

// Pot
[assembly: SuppressMessage("Style", "IDE0060", Scope = "member", Target = "~M:Hexpop.Game.Shooting.Pot.PlaySplash(System.Numerics.Vector2)", Justification = "the declared signature; pos is not used")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.Pot.score", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.Pot.label", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.Pot.splashPrefab", Justification = "a declared field")]

// PreTutorial
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.PreTutorial.pictures", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.PreTutorial.picture", Justification = "a declared field")]

// ProgressBarScript
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Scoring.ProgressBarScript.maxWidth", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Scoring.ProgressBarScript.slider", Justification = "a declared field")]

// RemainLine
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Shooting.RemainLine.line", Justification = "a declared field")]

// Rotaiton
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Critters.Rotaiton.speed", Justification = "a declared field")]

// SelectLevels
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.latestFile", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.levelTemplate", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.startPosition", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.offset", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.countInRow", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.countInColumn", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.backButton", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.nextButton", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SelectLevels.firstShownLevelInGrid", Justification = "a declared field")]

// Slot
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Slot.id", Justification = "a declared field")]

// SmoothMove
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Board.SmoothMove.targetPos", Justification = "a declared field")]

// SoundBase
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.click", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.swish", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.hit", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.gameOver", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.winSound", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.aplauds", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.combo", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.pops", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.spark", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.black_hole", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.bug", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.bugDissapier", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.kreakWheel", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.alert", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.boiling", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.scoringStar", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.SoundBase.scoring", Justification = "a declared field")]

// TargetIcon
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.TargetIcon.targets", Justification = "a declared field")]

// Tutorial
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Tutorial.picture", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Tutorial.labels", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Tutorial.pictures", Justification = "a declared field")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Hexpop.Game.Meta.Tutorial.label", Justification = "a declared field")]
