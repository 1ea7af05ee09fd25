/*
 * Spoils a running game in ways that would stop a child from answering, and checks that the
 * simulated Child refuses to move and names the cause. A second test checks that failed lookups
 * are gathered as complaints.
 */
namespace Tavimo.Playtest.Tests;

/// <summary>The player has to notice what it is there to notice.</summary>
public sealed class ChildTests : Journey
{
    [Theory]
    [InlineData("shrunk", "too small")]
    [InlineData("faded", "nothing is drawn")]
    [InlineData("off the side", "out of the view")]
    [InlineData("under the pause button", "pause button")]
    [InlineData("walled off", "not what the pointer hits")]
    [InlineData("locked", "no enabled collider")]
    public void An_answer_that_a_child_could_not_touch_is_named(string harm, string finding)
    {
        StartGame();
        Run.StepUntil(() => Child.Game!.IsJudgingInput);
        Run.StepSeconds(2);
        // Every target is harmed, so that Child has no sound answer left to choose instead.
        foreach (var target in Stage.FindAll<TargetBehavior>())
            Harm(target, harm);

        Assert.Contains(finding, Assert.Throws<PlaytestException>(() => Child.MakeMove()).Message);
    }

    [Fact]
    public void A_key_that_is_not_found_is_a_complaint()
    {
        Run.Screen<HomeScreen>();
        App.Audio.PlayVOKey("vo_nothing");
        App.Content.SharedSprites!.TryGetSprite("produce1_nothing", out _);

        // The (?s) lets the dot cross line breaks, as the two complaints may stand on separate
        // lines; they must come in the order of the lookups.
        Assert.Matches("(?s)vo_nothing.*produce1_nothing", Assert.Throws<PlaytestException>(Run.ThrowIfComplained).Message);
    }

    private static void Harm(TargetBehavior target, string harm)
    {
        // Shrinking and fading are done to the parent, so the finding must take inherited scale
        // and opacity into account.
        switch (harm)
        {
            case "shrunk":
                target.Owner.Parent!.Transform.LocalScale = new Vector2(0.5f);
                break;
            case "faded":
                target.Owner.Parent!.Opacity = 0;
                break;
            case "off the side":
                target.Transform.Position = new Vector2(8.8f, 0);
                break;
            case "under the pause button":
                target.Transform.Position = new Vector2(7, 3.5f);
                break;
            case "walled off":
                // The wall covers the whole view at depth -1, so the pointer meets it before any
                // answer.
                target.Owner.Scene!.Add(new SceneObject("Wall") { new BoxCollider { Size = View.WorldSize, Depth = -1 } });
                break;
            default:
                target.targetCollider!.Enabled = false;
                break;
        }
    }
}
