/*
 * Tests sorting things between a boy's and a girl's basket: where things end up, how the children
 * are outlined during a drag, how hints rotate and how placeholder slots fill. The tests read the
 * live director from the stage and compare its scene objects with what the child was seen to move.
 * The outline test works with raw pointer presses and moves, because it has to look at the scene
 * in the middle of a drag.
 */
using Tavimo.Games.Masjid.HisOrHers;

namespace Tavimo.Games.Tests.Masjid;

public class HisOrHersTests
{
    private const string Id = "his_or_hers";

    /// <summary>
    /// Searches the stage on each access, so it needs a running game with exactly one director.
    /// </summary>
    private static HisOrHersDirector Director => Stage.FindAll<HisOrHersDirector>().Single();

    [Fact]
    public void Five_different_pairs_end_up_in_their_own_places_in_the_baskets()
    {
        using var game = new GameRun<HisOrHersDirector>(Id);
        var things = Director.pairs.SelectMany(pair => new[] { pair.boyItem, pair.girlItem }).ToList();
        // Slot positions are taken before play, to prove afterwards that filling a slot did not
        // shift it.
        var places = things.ToDictionary(thing => thing, thing => thing.basketSlot!.Transform.LocalPosition);
        List<string> sorted = [];
        game.Child.Answering += move => sorted.Add(move.Target.Id);

        game.Child.PlayToStars();

        var inBaskets = things.FindAll(thing => thing.basketSlot!.Sprite is not null);
        // Five pairs of two things fill ten slots; slots of pairs that were not played stay
        // without a sprite.
        Assert.Equal(10, inBaskets.Count);
        Assert.Equal(sorted.Order(), inBaskets.Select(thing => thing.id).Order());
        Assert.All(inBaskets, thing => Assert.Same(thing.sprite, thing.basketSlot!.Sprite));
        Assert.All(inBaskets, thing => Assert.Equal(places[thing], thing.basketSlot!.Transform.LocalPosition));
        Assert.Equal(Director.boyClosurePosition, Director.boyCharacterAnimator!.Transform.Position);
    }

    [Fact]
    public void A_child_is_outlined_only_under_a_carried_thing_whose_shadow_waits_for_its_return()
    {
        using var game = new GameRun<HisOrHersDirector>(Id);
        game.AwaitStep();
        var his = game.Shown<HisOrHersDraggableItem>().Single(item => item.category == "boy");
        var camera = Camera.Main!;
        (bool Boy, bool Girl, bool Shadow) Seen()
        {
            // Steps the app first, so that the outlines and the shadow have reacted to the latest
            // pointer position.
            game.App.Step(2);
            return (Director.boyContourOutline!.Enabled, Director.girlContourOutline!.Enabled, his.shadowRenderer!.Enabled);
        }

        game.App.Press(camera.WorldToScreen(his.Transform.Position));
        // The point (0, 3) is over neither child, (4, 0) is over the boy and (-4, 0) over the
        // girl.
        game.App.Move(camera.WorldToScreen(new(0, 3)));
        Assert.Equal((false, false, false), Seen());
        game.App.Move(camera.WorldToScreen(new(4, 0)));
        Assert.Equal((true, false, false), Seen());
        game.App.Move(camera.WorldToScreen(new(-4, 0)));
        Assert.Equal((false, true, false), Seen());
        game.App.Release(camera.WorldToScreen(new(-4, 0)));
        Assert.Equal((false, false, true), Seen());
        // The boy's thing was let go over the girl, which is the one mistake.
        Assert.Equal(1, game.Session.Fails);
    }

    [Fact]
    public void Every_hint_is_given_before_any_comes_again()
    {
        using var game = new GameRun<HisOrHersDirector>(Id);
        game.AwaitStep();

        game.App.StepSeconds(21);

        // Only the spoken side is sorted, so hintVoKeys must itself be in sorted order. A hint
        // heard twice in the 21 seconds would make the lists differ.
        Assert.Equal(Director.hintVoKeys, game.Spoken.Where(key => key.Contains("hint")).Order());
    }

    [Fact]
    public void A_basket_of_placeholders_fills_them_in_turn_and_then_changes_no_more()
    {
        SpriteRenderer[] slots = [new(), new()];
        // Puts two inactive placeholders under the boy's basket, and a drop behaviour that knows
        // them in this order.
        using var game = new GameRun<HisOrHersDirector>(Id, author: director => director.boyBasket!.Owner
            .Holding(slots.Select(slot => new SceneObject("Placeholder") { slot }.Inactive()))
            .Add(new BasketDropBehavior { placeholderSlots = slots }));
        List<Sprite?> his = [];
        game.Child.Answering += move =>
            his.AddRange(move.Target is HisOrHersDraggableItem { category: "boy" } item ? [item.IconSprite] : []);

        game.Child.PlayToStars();

        // Only the first two of the boy's things may show here; later ones must leave the filled
        // slots as they are.
        Assert.Equal(his.Take(2), slots.Where(slot => slot.IsRunning).Select(slot => slot.Sprite));
    }
}
