namespace Hexpop.Engine;

// What one running game owns besides its scene and frame loop: its random draws, its profile, its
// ad service, its stand-in texts and templates, its queue from other threads, its drawing layers,
// its links and frame rate, the creation order of its objects, and the game's own state. None of
// it is shared with another runtime; the static entries (Rand, Store, AdSdk, Assets, App) reach it
// through the runtime of the calling thread.
public sealed partial class Runtime
{
    long objectsMade, componentsMade;

    /// <summary>The game's random draws (<see cref="Rand"/>).</summary>
    public SeededRandom Random { get; } = new();
    /// <summary>The profile the game plays on (<see cref="Hexpop.Engine.Store"/>): in memory until the front end opens the player's.</summary>
    public KeyValueStore Store { get; set; } = KeyValueStore.InMemory();
    /// <summary>The game's simulated ad service (<see cref="AdSdk"/>).</summary>
    public AdService Ads { get; } = new();
    /// <summary>The texts, templates, pictures and sounds this game serves (<see cref="Hexpop.Engine.Assets"/>).</summary>
    public AssetTable Assets { get; } = new();
    /// <summary>Work that other threads (the ad service's) hand to this game's thread; run at the start of every frame.</summary>
    public MainThread MainThread { get; } = new();
    /// <summary>The drawing layers of this game, back to front.</summary>
    public SortingLayers SortingLayers { get; } = new();
    /// <summary>Opens a link in the browser; set by the desktop. Headless runs record the links instead (<see cref="OpenedLinks"/>).</summary>
    public Action<Uri>? LinkOpener { get; set; }
    public List<string> OpenedLinks { get; } = new();
    public int TargetFrameRate { get; set; } = 60;
    /// <summary>The game's own state of this run, which the engine keeps for it and never looks into.</summary>
    public object? Game { get; set; }

    /// <summary>Creation order of this game's objects (<see cref="SceneObject.Id"/>).</summary>
    internal long NextObjectId() => ++objectsMade;

    /// <summary>Creation order of this game's components.</summary>
    internal long NextComponentSeq() => ++componentsMade;
}
