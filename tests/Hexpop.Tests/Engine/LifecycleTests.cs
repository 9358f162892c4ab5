/*
 * Checks when component hooks run, and when objects are woken, removed, kept over a scene load and
 * found. The nested components write to one shared log, and each test steps the host frame by
 * frame and compares the log with the expected order. Adding, enabling and building act at once,
 * while Start, Update, removal and scene loads wait for a step.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine;

public class LifecycleTests : EngineTestBase
{
    /// <summary>
    /// Static so that the nested components can reach it; the constructor empties it for each test,
    /// and xUnit runs the tests of one class one at a time.
    /// </summary>
    static readonly List<string> log = new();

    class Probe : Component
    {
        public string Label = "";
        protected internal override void Awake() => log.Add(Label + ".awake");
        protected internal override void OnEnable() => log.Add(Label + ".enable");
        protected internal override void Start() => log.Add(Label + ".start");
        protected internal override void Update() => log.Add(Label + ".update");
        protected internal override void OnDisable() => log.Add(Label + ".disable");
        protected internal override void OnDestroy() => log.Add(Label + ".destroy");
    }

    [ExecutionOrder(-20)] class First : Component { protected internal override void Start() => log.Add("first"); }
    [ExecutionOrder(-10)] class Second : Component { protected internal override void Start() => log.Add("second"); }
    class Plain : Component { protected internal override void Start() => log.Add("plain"); }

    public LifecycleTests() => log.Clear();

    [Fact]
    public void Hooks_run_in_order_and_removal_waits_for_the_end_of_the_frame()
    {
        var o = new SceneObject("probe");
        // The label is set in the initialiser because Awake runs inside AddComponent and already
        // logs it.
        o.AddComponent(new Probe { Label = "p" });
        Assert.Equal(new[] { "p.awake", "p.enable" }, log);
        Host.Step();
        Assert.Equal(new[] { "p.awake", "p.enable", "p.start", "p.update" }, log);

        log.Clear();
        o.GetComponent<Probe>()!.Enabled = false;
        Host.Step();
        o.GetComponent<Probe>()!.Enabled = true;
        // The step taken while disabled logs no update, and enabling again calls OnEnable at once,
        // before any further step.
        Assert.Equal(new[] { "p.disable", "p.enable" }, log);

        SceneObject.Destroy(o);
        Assert.True(o.Alive(), "removal takes effect at the end of the frame");
        Host.Step();
        Assert.False(o.Alive());
        Assert.Contains("p.destroy", log);
        Assert.Null(SceneObject.Find("probe"));
        SceneObject? none = null;
        Assert.True(o.SameAs(none), "a removed object equals an empty reference");
    }

    [Fact]
    public void Start_steps_follow_execution_order_then_creation()
    {
        // Created in the reverse of the expected order, so creation order alone would give plain,
        // second, first. Lower numbers start earlier, and Plain, with no attribute, comes after
        // -10.
        new SceneObject("c").AddComponent<Plain>();
        new SceneObject("b").AddComponent<Second>();
        new SceneObject("a").AddComponent<First>();
        Host.Step();
        Assert.Equal(new[] { "first", "second", "plain" }, log);
    }

    [Fact]
    public void Inactive_objects_wake_when_first_activated_and_templates_wake_when_built()
    {
        var parent = new SceneObject("parent");
        // Switched off before the child exists, so the child's component is added under an
        // inactive parent and gets no hook until the parent is activated.
        parent.SetActive(false);
        var child = new SceneObject("child", parent);
        child.AddComponent(new Probe { Label = "c" });
        Host.Step();
        Assert.Empty(log);
        parent.SetActive(true);
        Host.Step();
        Assert.Equal(new[] { "c.awake", "c.enable", "c.start", "c.update" }, log);

        log.Clear();
        var template = new Template("tpl", o =>
        {
            o.AddComponent(new Probe { Label = "t" });
            log.Add("built");
        });
        var copy = template.Instantiate(new System.Numerics.Vector3(1, 2, 0), 0);
        // "built" comes before "t.awake": hooks wait until the build function has finished, unlike
        // AddComponent on a live object, so a template can set up everything first.
        Assert.Equal(new[] { "built", "t.awake", "t.enable" }, log);
        Assert.Equal(new System.Numerics.Vector3(1, 2, 0), copy.Transform.Position);
    }

    [Fact]
    public void Scene_load_keeps_surviving_objects_and_removes_the_rest()
    {
        Rt.RegisterScene("next", 1, () => new SceneObject("made-by-next"));
        var keep = new SceneObject("keep");
        keep.MarkSurvivesSceneLoad();
        var drop = new SceneObject("drop");
        // The load is only requested here; the old objects live on until the next step carries it
        // out.
        App.LoadScene("next");
        Assert.True(drop.Alive());
        Host.Step();
        Assert.True(keep.Alive());
        Assert.False(drop.Alive());
        Assert.Equal(("next", 1), (App.SceneName, App.SceneIndex));
        Assert.NotNull(SceneObject.Find("made-by-next"));
    }

    [Fact]
    public void Tags_and_paths_find_objects_in_creation_order()
    {
        var a = new SceneObject("a") { Tag = "Mesh" };
        var root = new SceneObject("Canvas");
        var image = new SceneObject("Image", root);
        var sound = new SceneObject("Sound", image);
        var off = new SceneObject("SoundOff", sound);
        var b = new SceneObject("b") { Tag = "Mesh" };
        var c = new SceneObject("c") { Tag = "red" };
        // Changed after creation, so the lookup must follow the current tag and not the one first
        // given.
        c.Tag = "Mesh";
        Assert.Equal(new[] { a, b, c }, SceneObject.FindAllWithTag("Mesh"));
        // A search from a transform starts below it and leaves out "Canvas", while the scene's
        // path begins with the root's name.
        Assert.Same(off, root.Transform.Find("Image/Sound/SoundOff")!.Owner);
        Assert.Same(off, Rt.Scene.FindPath("Canvas/Image/Sound/SoundOff"));
    }
}
