/*
 * Pins down the order in which components hear their hooks, and how objects, scenes and templates
 * enter and leave the world. Probes write each hook into one shared journal; a test acts, steps
 * the stage and compares the journal with a line of text. Actions placed in a probe's Inside
 * change the world in the middle of a walk, which is where the order is easiest to break.
 */
namespace Tests.EngineTests.Scenes;

public class HookTests
{
    private readonly List<string> m_Journal = [];

    [Scenario]
    public void Hooks_run_phase_by_phase_in_creation_order()
    {
        var a = Probe("a");
        using var stage = Stage.With(new SceneObject("A", a, new SceneObject("B", Probe("b"))));
        // Each object is created and enabled before its children are, so A is already enabled when
        // B is created.
        AssertHeard("a.Create a.Enabled b.Create b.Enabled");

        a.CallAfter(0, () => m_Journal.Add("call"));
        // The routine runs to its first yield here and writes nothing; it resumes after the frame
        // hooks and the due call, and then once more after the late hooks.
        a.StartRoutine(Steps());
        stage.Step();
        AssertHeard("a.First b.First a.Step b.Step a.Frame b.Frame call routine a.Late b.Late end");

        // Switching a component off and on again neither costs it its place nor repeats its first frame.
        a.Enabled = false;
        a.Enabled = true;
        stage.Step();
        AssertHeard("a.Disabled a.Enabled a.Step b.Step a.Frame b.Frame a.Late b.Late");

        stage.Paused = true;
        stage.Run(1);
        stage.Dispose();
        AssertHeard("a.Pause b.Pause a.Quit b.Quit a.Disabled b.Disabled a.Destroyed b.Destroyed");
        // Only the two steps before the pause count, at 60 frames a second; the second run while
        // paused adds neither time nor hooks.
        Assert.Equal(2 / 60.0, Clock.Time, 6);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            m_Journal.Add("routine");
            yield return Wait.EndOfFrame;
            m_Journal.Add("end");
        }
    }

    [Scenario]
    public void An_inactive_object_waits_to_be_created_and_is_not_found()
    {
        var sleeper = new SceneObject("Sleeper", Probe("s")).Inactive();
        var neverWoken = new SceneObject("Never", Probe("n")).Inactive();
        using var stage = Stage.With(new SceneObject("Root", sleeper, neverWoken));
        stage.Step();
        // It was never created, so it goes without Disabled or Destroyed.
        neverWoken.DestroyNow();
        AssertHeard("");
        Assert.Null(World.Find<Probe>());

        // Waking creates and enables at once, without waiting for a step.
        sleeper.Active = true;
        AssertHeard("s.Create s.Enabled");
        Assert.Same(sleeper, World.Find<Probe>()?.SceneObject);
    }

    [Scenario]
    public void A_throwing_hook_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var faulty = Probe("a");
        // The probe writes its entry before it runs this action, so the throw comes from within
        // a's hook, and b, next on the same object, must still get its turn.
        faulty.Inside["Frame"] = () => throw new InvalidOperationException("Broken");
        using var stage = Stage.With(new SceneObject("Root", new SceneObject("Faulty", faulty, Probe("b"))));
        stage.Step();

        Assert.Contains("b.Frame", m_Journal);
        Assert.Contains("/Root/Faulty", Assert.Single(LogWatch.Entries).ToString());
        LogWatch.ExpectError("Broken");
    }

    [Scenario]
    public void Objects_may_be_spawned_and_destroyed_inside_a_hook()
    {
        var (a, b) = (Probe("a"), Probe("b"));
        using var stage = Stage.With(new SceneObject("A", a), new SceneObject("B", b));
        stage.Step();
        m_Journal.Clear();
        a.Inside["Frame"] = () =>
        {
            // DestroyNow takes effect inside the hook, so b never hears this frame's Frame.
            // Destroy leaves a alive until the frame ends, which is why a still hears Late.
            b.SceneObject.DestroyNow();
            new SceneObject("C", Probe("c")).Spawn();
            a.SceneObject.Destroy();
            Assert.True(a.IsAlive());
        };
        // Asking again for its own destruction from within it must neither loop nor repeat a hook.
        a.Inside["Destroyed"] = a.SceneObject.DestroyNow;

        stage.Step();

        // C arrives during the frame phase: it gets First and Late in this same frame, but no Step
        // or Frame.
        AssertHeard(
            "a.Step b.Step a.Frame b.Disabled b.Destroyed c.Create c.Enabled c.First "
                + "a.Late c.Late a.Disabled a.Destroyed");
        Assert.False(a.IsAlive());
        Assert.Equal("C", Assert.Single(World.Roots.ToArray()).Name);
    }

    [Scenario]
    public void A_tree_destroyed_while_another_goes_takes_all_of_its_components_and_leaves_the_other_whole()
    {
        var (a, b) = (Probe("a"), Probe("b"));
        var other = new SceneObject("B", b, new SceneObject("Bb", Probe("bb")));
        using var stage = Stage.With(new SceneObject("A", a, new SceneObject("Ab", Probe("ab"))), other);
        stage.Step();
        m_Journal.Clear();
        // The second tree goes while the first is half destroyed: a has gone and ab has not.
        a.Inside["Destroyed"] = other.DestroyNow;

        a.SceneObject.DestroyNow();
        // A further tree, made and destroyed afterwards, shows that the nested destruction left
        // nothing behind to upset the next one.
        new SceneObject("C", Probe("c"), new SceneObject("Cc", Probe("cc"))).Spawn().DestroyNow();

        // A tree is disabled as a whole before any of it is destroyed, and the nested tree
        // finishes before ab's turn comes.
        AssertHeard(
            "a.Disabled ab.Disabled a.Destroyed b.Disabled bb.Disabled b.Destroyed bb.Destroyed ab.Destroyed "
                + "c.Create c.Enabled cc.Create cc.Enabled c.Disabled cc.Disabled c.Destroyed cc.Destroyed");
        Assert.Empty(World.Roots.ToArray());
    }

    [Scenario]
    public void A_held_scene_waits_and_then_replaces_all_but_the_persistent()
    {
        using var stage = Stage.Of(
            new Scene("First", () => [new SceneObject("Old"), new SceneObject("Kept") { Persistent = true }]),
            new Scene("Second", () => [new SceneObject("New", Probe("new"))]));
        var load = SceneLoader.Load(1);
        load.Held = true;
        stage.Step(3);
        // Held, the load stops at 0.9 with the first scene still current, and New has heard no
        // Create.
        Assert.Equal((0.9f, false, 0), (load.Progress, load.IsDone, SceneLoader.CurrentIndex));
        AssertHeard("");

        load.Held = false;
        stage.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["Kept", "New"], World.Roots.ToArray().Select(root => root.Name));
    }

    [Scenario]
    public void A_scene_given_root_by_root_is_built_a_root_a_frame_while_held_and_the_rest_at_once_when_let_in()
    {
        List<string> built = [];
        // Names are added as the loader draws each root, so the list shows how far it has got,
        // even before a root enters the world.
        IEnumerable<SceneObject> Roots()
        {
            foreach (string name in (string[])["a", "b", "c", "d"])
            {
                built.Add(name);
                yield return new SceneObject(name.ToUpperInvariant(), Probe(name));
                if (name == "a")
                    yield return Scene.Pause;
            }
        }

        using var stage = Stage.Of(new Scene("First", () => [new SceneObject("Old")]), new Scene("Second", Roots));
        var load = SceneLoader.Load(1);
        load.Held = true;
        stage.Step();
        Assert.Equal(["a"], built);
        // Of these two frames the first is spent on Scene.Pause and the second builds b.
        stage.Step(2);
        Assert.Equal(["a", "b"], built);
        Assert.Equal((0f, 0), (load.Progress, SceneLoader.CurrentIndex));
        AssertHeard("");

        // Letting it in builds c and d within one step, and only then are the four created, in the
        // order given.
        load.Held = false;
        stage.Step();
        Assert.True(load.IsDone);
        Assert.Equal(["A", "B", "C", "D"], World.Roots.ToArray().Select(root => root.Name));
        Assert.Equal(["a.Create", "b.Create", "c.Create", "d.Create"], m_Journal.Where(hook => hook.EndsWith(".Create")));
    }

    [Scenario]
    public void A_template_is_wired_and_placed_before_it_is_created_and_its_prototype_stays_dormant()
    {
        var seenAt = Vector3.Zero;
        var template = new Template<Probe>(() =>
        {
            var probe = Probe("t");
            // Reading the child's position inside Create proves that the tree is joined and placed
            // by then; a later placing would leave another value here.
            probe.Inside["Create"] = () => seenAt = probe.Transform.Children[0].Position;
            return new SceneObject("Thing", probe, new SceneObject("Tip").At(0, 0, 1));
        });
        var parent = new SceneObject("Parent").At(5, 0, 0).Scaled(2);
        using var stage = Stage.With(parent);

        Assert.False(template.Prototype.SceneObject.IsInWorld);
        template.Spawn(new Vector3(1, 2, 3), Quaternion.FromEuler(0, 90, 0), parent.Transform);

        AssertHeard("t.Create t.Enabled");
        // The given position is in world space, while the parent's scale still counts: the tip, 1
        // ahead, is turned to the right and doubled, so 1 + 2 = 3.
        Near.Equal(new Vector3(3, 2, 3), seenAt);
    }

    [Scenario]
    public void Children_changed_during_a_walk_or_while_held_stay_as_they_were_for_the_walk_and_the_holder()
    {
        var (a, b, c) = (Probe("a"), Probe("b"), Probe("c"));
        var parent = new SceneObject("Parent", new SceneObject("A", a), new SceneObject("B", b),
            new SceneObject("C", c)).Inactive();
        using var stage = Stage.With(parent);

        // Switching the parent on walks its children; A's hooks walk them once more themselves, and then rearrange
        // them before the first walk has reached B and C.
        a.Inside["Enabled"] = () =>
        {
            Assert.Equal(3, parent.FindAllInChildren<Probe>().Count);
            // B has not been reached by the first walk and so was never created; it goes without a
            // single hook.
            b.SceneObject.DestroyNow();
            c.Transform.SiblingIndex = 0;
            parent.Add(new SceneObject("D", Probe("d")));
        };
        parent.Active = true;

        // C is still reached, though it went first, and D is created once, by being added.
        AssertHeard("a.Create a.Enabled d.Create d.Enabled c.Create c.Enabled");
        Assert.Equal(["C", "A", "D"], Names(parent.Transform.Children));

        // A span handed out keeps what it showed, however many changes come after it.
        var held = parent.Transform.Children;
        var roots = World.Roots;
        // A leaves C and D, D moves to the front, and F joins at the end, giving D, C, F.
        a.SceneObject.DestroyNow();
        parent.Transform.Child("D")!.SiblingIndex = 0;
        new SceneObject("F").Spawn(parent.Transform);
        new SceneObject("E").Spawn();
        Assert.Equal(["C", "A", "D"], Names(held));
        Assert.Equal(["D", "C", "F"], Names(parent.Transform.Children));
        // F carries no probe, so the search passes it by.
        Assert.Equal(["D", "C"], parent.FindAllInChildren<Probe>().Select(probe => probe.SceneObject.Name));
        // F went under the parent, so only E adds to the roots.
        Assert.Equal(roots.Length + 1, World.Roots.Length);
        Assert.Equal("E", World.Roots[^1].SceneObject.Name);

        static string[] Names(ReadOnlySpan<Transform> children) =>
            [.. children.ToArray().Select(child => child.SceneObject.Name)];
    }

    private Probe Probe(string name) => new(name, m_Journal);

    /// <summary>
    /// Clears the journal after comparing, so each call covers only the hooks heard since the last
    /// one.
    /// </summary>
    private void AssertHeard(string hooks)
    {
        Assert.Equal(hooks, string.Join(' ', m_Journal));
        m_Journal.Clear();
    }
}
