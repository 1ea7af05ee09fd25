/*
 * Tests the two halves of the Eid game: tapping sheep into a fence, then carrying a bowl to people
 * in a queue. Most tests change the director's settings through the author callback, then drive
 * the run by child moves or explicit drags. GatherSheep brings a run to the end of the sheep half,
 * and the tests then wait for IsJudgingInput before they look at the delivery half.
 */
using Tavimo.Games.Masjid.EidGiving;

namespace Tavimo.Games.Tests.Masjid;

public class EidGivingTests
{
    private const string Id = "eid_giving";

    [Theory]
    [InlineData(new[] { "people1_man", "gone1_x" }, 2)]
    [InlineData(new[] { "gone1_x" }, 0)]
    [InlineData(new string[0], 0)]
    public void A_round_needs_as_many_deliveries_as_people_came(string[] people, int deliveriesPerRound)
    {
        // Four people are asked for in each case, so the expected number depends only on which
        // picture keys load.
        using var game = new GameRun<EidGivingDirector>(Id, author: director =>
            (director.sheepCountPerStep, director.personCountPerStep, director.personSpriteKeys) = ([1, 1], [4], people));
        int deliveries = 0;
        // A move without a zone is a tap on a sheep, so only drops on a person are counted.
        game.Child.Answering += move => deliveries += move.Zone is null ? 0 : 1;

        game.Child.PlayToStars();

        Assert.Equal(2 * deliveriesPerRound, deliveries);
        Assert.NotEmpty(game.App.Complaints);
    }

    [Fact]
    public void Tapped_sheep_fill_the_fence_while_there_is_room_and_are_gone_once_it_is_out_of_sight()
    {
        Transform[] places = [];
        using var game = new GameRun<EidGivingDirector>(Id, author: director => places = director.fenceSlots = director.fenceSlots[..2]);
        static IEnumerable<Vector2> Penned() =>
            Stage.FindAll<SpriteRenderer>().Where(picture => picture.Name == "Sheep").Select(sheep => sheep.Transform.Position);

        GatherSheep(game);
        game.App.StepSeconds(1);
        // Three sheep are tapped but only two places are left, so the third must not appear in the
        // fence.
        Assert.Equal(places.Select(place => place.Position), Penned());

        game.App.StepUntil(() => Child.Game!.IsJudgingInput);
        Assert.Empty(Penned());
    }

    [Fact]
    public void Only_the_first_in_the_queue_takes_the_bowl_and_keeps_it_and_is_the_only_one_heard()
    {
        using var game = new GameRun<EidGivingDirector>(Id);
        GatherSheep(game);
        game.App.StepUntil(() => Child.Game!.IsJudgingInput);
        var bowl = Assert.Single(game.Shown<DraggableTarget>());
        var queue = game.Shown<DropZoneTarget>().OrderBy(person => person.Transform.Position.X).ToList();

        game.Drag(bowl, queue[1]);
        // Three successes come from the sheep, and the drop on the second person adds the one
        // fail.
        Assert.Equal((3, 1), (game.Session.Successes, game.Session.Fails));

        game.Drag(bowl, queue[0]);
        Assert.StartsWith("vo_eid_thanks", Assert.Single(Voices.Speaking).Name);
        game.Drag(bowl, queue[0]);
        // The repeated drop on the served person changes neither count: only the first one raised
        // successes from 3 to 4.
        Assert.Equal((4, 1), (game.Session.Successes, game.Session.Fails));
    }

    [Fact]
    public void Without_sheep_pictures_the_game_complains_once_and_can_be_paused()
    {
        using var game = new GameRun<EidGivingDirector>(Id, author: director => director.sheepSpriteKeys = []);

        // The long wait gives a repeated complaint time to show up, which Assert.Single would then
        // reject.
        game.App.StepSeconds(15);
        game.App.Pause();

        Assert.Contains("No sheep pictures", Assert.Single(game.App.Complaints));
    }

    private static void GatherSheep(GameRun<EidGivingDirector> game)
    {
        while (game.Session.Successes < 3)
            game.Child.MakeMove();
    }
}
