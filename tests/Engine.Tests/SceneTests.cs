/*
 * Checks the scene's rules for entity lifetimes, searches, loads, culling and poses on one node of
 * a lab. Probe components write each callback they get into a list, and the tests compare that
 * list after stepping the lab frame by frame. Steps matter because starting, updating, deferred
 * destruction and loads happen within a frame, while creating, enabling and disabling happen at
 * once.
 */
namespace Undervault.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Catalog catalog = new();
    private readonly List<string> calls = [];
    private readonly Lab lab;
    private readonly Node node;

    public SceneTests()
    {
        lab = new Lab(catalog);
        node = lab.AddNode();
    }

    public void Dispose() => lab.Dispose();

    [Fact]
    public void HooksRunInOrderAndStartWaitsWhileInactive()
    {
        var entity = new Entity("lamp").With(new Probe(calls));
        Assert.Empty(calls);

        // The entity is active as it is added, so "create" and "enable" come at once, and
        // switching it off adds "disable". Start has not run by then, and three steps without
        // activity bring neither it nor an update.
        node.Scene.Add(entity).Active = false;
        lab.Step(3);
        Assert.Equal(["create", "enable", "disable"], calls);

        calls.Clear();
        entity.Active = true;
        lab.Step();
        Assert.Equal(["enable", "start", "update"], calls);

        calls.Clear();
        entity.Destroy();
        // Destroy only marks the entity: it still exists here and gets one more update in the next
        // step before "disable" and "destroy". The second step shows that nothing follows.
        Assert.True(entity.Exists());
        lab.Step(2);
        Assert.Equal(["update", "disable", "destroy"], calls);
        Assert.False(entity.Exists());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallbackAndFailsATestThatDoesNotExpectIt()
    {
        // The faulty probe comes before the counting one on the same entity, so a count from the
        // second proves that the exception did not stop the rest of the frame.
        node.Scene.Add(new Entity("faulty")
            .With(new Probe([]) { OnUpdate = () => throw new IOException("boom") }, new Probe(calls)));

        Assert.Contains("boom", Assert.Throws<InvalidOperationException>(() => lab.Step()).Message);
        // Once the message is expected, the same exception no longer makes the step throw. The
        // count of two below is one update for each step, including the one that threw.
        lab.Log.Expect("boom");
        lab.Step();

        Assert.Equal(2, calls.Count(call => call == "update"));
    }

    [Fact]
    public void SearchesKeepTheirOrderAndFollowChanges()
    {
        var doors =
            Enumerable.Range(0, 4).Select(_ => node.Scene.Add(new Entity("door") { Tag = "DOOR" }.With(new Probe([])))).ToList();
        Assert.Equal(doors, node.Scene.All<IUpdate>().Select(probe => ((Probe)probe).Entity));

        doors[0].DestroyNow();
        doors[1].Active = false;
        doors[2].Name = "gate";
        lab.Step();

        Assert.Equal([doors[3]], node.Scene.AllNamed("door"));
        Assert.Same(doors[1], node.Scene.Named("door", includeInactive: true));
        // Door 0 is gone and door 1 inactive, so two are left. Door 2 keeps its tag although its
        // new name took it out of the search by name.
        Assert.Equal(doors[2..], node.Scene.AllTagged("DOOR"));
        Assert.Equal(doors[1..], node.Scene.All<Probe>(includeInactive: true).Select(probe => probe.Entity));
    }

    [Fact]
    public void ALoadWaitsForTheFrameEndAndSparesWhatIsKept()
    {
        catalog.AddScene("Next", () => [new Entity("first").With(new Probe(calls))]);
        var (kept, left) = (node.Scene.Add(new Entity("kept")), node.Scene.Add(new Entity("left")));
        node.Scene.KeepAcrossLoads(kept);
        node.SetStatic(left.Add(new Probe([])));
        node.Scene.Loaded += calls.Add;

        // Load only asks for the change, which is why the entity that is not kept still exists on
        // the next line.
        node.Scene.Load("Next");
        Assert.True(left.Exists());
        lab.Step();

        Assert.Equal(["kept", "first"], node.Scene.Roots.Select(root => root.Name));
        // The new scene's entities are created and enabled before Loaded reports its name. One
        // step ends there, without a start or an update for them.
        Assert.Equal(["create", "enable", "Next"], calls);
        // The static pointed to a component on the entity that the load removed, so it reads as
        // null without being cleared.
        Assert.Null(node.Static<Probe>());
    }

    [Fact]
    public void CullingHidesATreeButLeavesItRunning()
    {
        var room = node.Scene.Add(new Entity("room") { Culled = true });
        var lamp = room.Add(new Entity("lamp").With(new Probe(calls)));
        lab.Step();
        Assert.True(lamp.IsCulled);
        Assert.Contains("update", calls);

        // Being culled comes from the room above it, so leaving that parent ends it at once,
        // without a step.
        lamp.SetParent(null);
        Assert.False(lamp.IsCulled);
    }

    [Fact]
    public void PosesFollowTheirParents()
    {
        var parent = new Entity("parent") { LocalScale = new(-2, 2, 2) }.At(10, 0, 0, yaw: 90);
        var child = parent.Add(new Entity("child").At(1, 0, 1));
        // Scale comes first: (1, 0, 1) becomes (-2, 0, 2). A yaw of 90 turns +Z to +X and +X to
        // -Z, giving (2, 0, 2), and the parent's position adds 10 to X.
        AssertNear(new(12, 0, 2), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);

        parent.LocalPosition = Vector3.Zero;
        AssertNear(new(2, 0, 2), child.Position);

        child.Position = new(5, 6, 7);
        // Leaving the parent keeps the pose in the world, so the local position becomes (5, 6, 7)
        // and the parent's yaw of 90 becomes the child's own.
        child.SetParent(null);
        AssertNear(new(5, 6, 7), child.LocalPosition);
        Assert.Equal(new Vector3(0, 90, 0), child.LocalEuler);
    }

    /// <summary>
    /// Angles come back in the range from 0 up to but not including 360: -90 reads as 270 and 360
    /// as 0. At a pitch of 90, yaw and roll turn about the same axis, and the reading puts the
    /// whole turn into yaw.
    /// </summary>
    [Theory]
    [InlineData(0, -90, 0, 0, 270, 0)]
    [InlineData(-30, 200, 45, 330, 200, 45)]
    [InlineData(90, 30, 0, 90, 30, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void EulerAnglesReadBackFromZeroTo360(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new(pitch, yaw, roll), Quaternion.FromEuler(x, y, z).ToEuler());

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(expected.DistanceTo(actual) < 0.01f, $"Expected {expected}, got {actual}");

    private sealed class Probe(List<string> calls) : Component, IUpdate
    {
        public Action? OnUpdate { get; init; }

        public void Update()
        {
            calls.Add("update");
            OnUpdate?.Invoke();
        }

        protected override void OnCreate() => calls.Add("create");
        protected override void OnEnable() => calls.Add("enable");
        protected override void Start() => calls.Add("start");
        protected override void OnDisable() => calls.Add("disable");
        protected override void OnDestroy() => calls.Add("destroy");
    }
}
