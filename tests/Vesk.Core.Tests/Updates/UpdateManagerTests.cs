/*
 * Pins how the update manager walks its entries: from the last registered to the first, tolerating
 * removals and failures on the way. Registered entries get a call per frame and, if registered for
 * both cadences, a slower one at intervals. UpdateSystem adds a layer for many components of one
 * class, where a single registered system loops over the instances that enrolled themselves.
 */
namespace Vesk.Core.Tests.Updates;

public class UpdateManagerTests
{
    /// <summary>
    /// When B removes itself, C moves into its place, which the walk has already passed, so A
    /// follows and C is not called twice. The next frame walks the list A, C from its end and gives
    /// "CA".
    /// </summary>
    [Theory]
    [InlineData("", "CBA CBA")]
    [InlineData("B", "CBA CA")]
    [InlineData("A", "CBC BC")] // the last entry takes the freed place, which the walk has yet to reach
    [InlineData("ABC", "CB ")]
    public void Entries_may_be_unregistered_during_the_walk(string removedByB, string expected)
    {
        using var game = TestGame.Launch();
        var calls = "";
        var entries = "ABC".ToDictionary(name => name, name => new Entry { Work = () => calls += name });
        foreach (var entry in entries.Values) UpdateManager.Register(entry);
        // Added behind the recording step, so B notes its own call before it removes anything.
        entries['B'].Work += () =>
        {
            foreach (var name in removedByB) UpdateManager.Unregister(entries[name]);
            // Emptied so that the removal happens only in the first frame.
            removedByB = "";
        };

        game.Step();
        calls += " ";
        game.Step();

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void A_failure_is_logged_and_the_others_keep_both_cadences()
    {
        using var game = TestGame.Launch();
        var frames = 0;
        var entry = new Entry { Work = () => frames++ };
        UpdateManager.Register(entry);
        // Registered last, so it is walked first, and its exception comes before the healthy entry
        // has had its turn.
        UpdateManager.RegisterUpdate(new Entry { Work = () => throw new FormatException() });

        // Registering the same entry twice is refused, which keeps it at one call per frame.
        Assert.Throws<ArgumentException>(() => UpdateManager.Register(entry));
        game.Step(89);

        // The failing entry stays registered and logs one error per frame, 89 in all, while the
        // other gets its 89 frames and 2 slow calls.
        Assert.Equal((89, 2, 89), (frames, entry.SlowCalls, game.TakeErrors().Length));
    }

    [Fact]
    public void A_system_walks_ten_thousand_instances_without_allocating()
    {
        using var game = TestGame.Launch();
        // The reference can be dropped, since the system is kept and called by the manager once
        // constructed.
        _ = new Counter.UpdateSystem();
        var counters = Enumerable.Range(0, 10_000).Select(_ => game.Add(new Counter())).ToList();
        // These 70 frames let lists and caches settle before measuring; with the 30 measured ones
        // each counter reaches 100.
        game.Step(70);

        Assert.Equal(0, game.AllocatedOver(30));
        Assert.All(counters, counter => Assert.Equal(100, counter.Calls));
    }

    private sealed class Entry : IUpdate, ISlowUpdate
    {
        public required Action Work { get; set; }
        public int SlowCalls { get; private set; }

        public void OnUpdate(float DT) => Work();
        public void OnSlowUpdate(float DT) => SlowCalls++;
    }

    private sealed class Counter : Component
    {
        public int Calls { get; private set; }

        /// <summary>
        /// Enrolment follows the enabled state, so the system walks only counters that are switched
        /// on.
        /// </summary>
        protected override void OnEnable() => UpdateSystem.Register(this);
        protected override void OnDisable() => UpdateSystem.Unregister(this);

        public sealed class UpdateSystem : UpdateSystem<Counter>, IUpdate
        {
            public void OnUpdate(float DT)
            {
                foreach (var counter in Instances) counter.Calls++;
            }
        }
    }
}
