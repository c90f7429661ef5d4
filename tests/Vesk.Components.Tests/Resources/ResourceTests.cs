/*
 * Moves wood between containers and checks the counts together with what hangs on them: labels,
 * feedbacks and stacks of child objects. A container starts from its own list of pairs or, in the
 * last test, from a shared data set. `Wood` builds such a list around the `wood` field, the one
 * type by which the tests also look counts up.
 */
using Vesk.Components.Activators;
using Vesk.Components.Feedback;
using Vesk.Components.Resources;
using Vesk.Components.Tests.Feedback;
using Vesk.Engine.UI;

namespace Vesk.Components.Tests.Resources;

public class ResourceTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no resource type is shared between
    /// tests.
    /// </summary>
    private readonly ResourceData wood = new();

    [Fact]
    public void Units_move_one_a_play_and_emptying_and_filling_are_each_played_once()
    {
        using var game = TestGame.Launch();
        var (tree, bag) = (game.Add(new ResourceContainer { _resources = Wood(3) }), game.Add(new ResourceContainer()));
        var (moved, emptied, filled) = (Probe.On(new()), Probe.On(new()), Probe.On(new FeedbackPlayer()));
        var label = game.Add(new Label());
        label.Object.Add(new LabelResource
        {
            _ownerContainer = tree,
            _resourceToDisplay = wood,
            _maximumIsInitialValue = true,
        });
        game.Add(new PlayFeedbackOnResourceContainerFill
        {
            _ownerContainer = bag,
            _minimum = new ResourcesSetData { set = Wood(2) },
            _feedbackOnFill = filled.Player,
        });
        // With this type the owner is the giver: each play takes one unit from the tree and puts
        // it into the target, the bag.
        var chop = game.Add(new FeedbackResourceAbsorb
        {
            _ownerContainer = tree,
            _absorbType = FeedbackResourceAbsorb.AbsorbType.TargetAbsorbOwner,
            _absorbFeedback = moved.Player,
            _onBecomeEmptyFeedback = emptied.Player,
            Target = bag.Transform,
        });
        game.Step();
        var shown = new List<string> { label.Text };

        // The fourth play finds the tree empty and must change nothing, hence "0/3" twice.
        for (var i = 0; i < 4; i++)
        {
            chop.Play();
            game.Run(0.4f);
            shown.Add(label.Text);
        }

        Assert.Equal(["3/3", "2/3", "1/3", "0/3", "0/3"], shown);
        // Three units moved in three plays. The bag reaches its minimum of 2 with the second unit,
        // and the third must not play the fill feedback again.
        Assert.Equal(
            (3, 3, 1, 1), (bag.GetOfType(wood)!.Count, moved.Probe.Plays, emptied.Probe.Plays, filled.Probe.Plays));
    }

    [Fact]
    public void A_stack_shows_a_gain_late_and_a_loss_at_once()
    {
        using var game = TestGame.Launch();
        var stack = game.Add(new NumericSiblingActivator());
        for (var i = 0; i < 3; i++) stack.Object.Child("Log");
        var tree = game.Add(new ResourceContainer { _resources = Wood(3) });
        var bag = game.Add(new ResourceContainer { _useStack = true, _stack = stack, _stackChangeDelay = 0.5f });

        // Both gains wait out the delay of 0.5: none shows after 0.4 and both do after 0.6. The
        // loss then takes one of them away with no frame in between.
        bag.Absorb(tree, 1);
        bag.Absorb(tree, 1);
        game.Run(0.4f);
        Assert.Equal(0, stack.ActiveChildrenCount);
        game.Run(0.2f);
        tree.Absorb(bag, 1);

        Assert.Equal(1, stack.ActiveChildrenCount);
    }

    [Fact]
    public void Containers_share_a_set_s_random_count_until_it_is_redrawn()
    {
        using var game = TestGame.Launch();
        // The range is so wide that two separate draws would hardly ever agree, so equal counts
        // mean a shared draw and unequal ones a new draw.
        var data = new ResourcesSetData
        {
            set = [new() { resourceType = wood, _isRandom = true, _countV = new Vector2(1, 9999) }],
        };
        int NewCount() =>
            game.Add(new ResourceContainer { _useData = true, resourcesSetData = data }).GetOfType(wood)!.Count;

        var first = NewCount();
        Assert.Equal(first, NewCount());
        // Adding the component is enough to redraw the set, as no frame is run before the next
        // container reads it.
        game.Add(new ResourceDataRandomiserReset { _resourcesSets = [data] });

        Assert.NotEqual(first, NewCount());
    }

    private List<ResourceToCountPair> Wood(int count) => [new() { resourceType = wood, count = count }];
}
