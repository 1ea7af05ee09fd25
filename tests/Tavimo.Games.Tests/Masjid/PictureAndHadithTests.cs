/*
 * Plays puzzles by dragging each piece to the zone with its id, then watches the finished picture
 * for as long as its hadith is recited. A second test gives the game an unusable entry and checks
 * that it logs this and still accepts a pause.
 */
using Tavimo.Games.Masjid.PictureAndHadith;

namespace Tavimo.Games.Tests.Masjid;

public class PictureAndHadithTests
{
    private const string Id = "picture_and_hadith";

    [Fact]
    public void Each_picture_stays_whole_while_its_own_hadith_is_recited_with_no_other_voice()
    {
        PictureAndHadithDirector director = null!;
        // The callback keeps the director for later reads as well as setting six steps.
        using var game = new GameRun<PictureAndHadithDirector>(Id, author: found => (director = found).totalSteps = 6);
        HashSet<string> subjects = [];

        for (int step = 0; step < 6; step++)
        {
            game.AwaitStep();
            var pieces = game.Shown<DraggableImageTarget>();
            // The part before "_piece" names the picture, so "x_piece2" gives "x", which the voice
            // key must contain.
            string subject = pieces[0].IconSprite!.Name.Split("_piece")[0];
            var hung = director.puzzleFrame!.Transform.Position;
            subjects.Add(subject);
            pieces.ForEach(piece => game.Drag(piece, game.Zone(piece.Id)));

            game.App.StepUntil(IsReciting);
            // Checks again at short intervals until the voice ends, so a frame that moves or a
            // zone that vanishes midway is caught.
            for (; IsReciting(); game.App.Step(6))
            {
                Assert.Equal($"vo_hadith_{subject}.boy", Assert.Single(Voices.Speaking).Name);
                Assert.Equal(4, game.Shown<DropZoneTarget>().Count);
                Assert.Equal(hung, director.puzzleFrame.Transform.Position);
            }
        }

        // The set drops duplicates, so six entries after six steps mean no picture came twice.
        Assert.Equal(6, subjects.Count);

        static bool IsReciting() => Voices.Speaking.Any(clip => clip.Name.StartsWith("vo_hadith_"));
    }

    [Fact]
    public void An_entry_without_a_picture_is_logged_and_the_game_can_still_be_paused()
    {
        using var game = new GameRun<PictureAndHadithDirector>(Id, author: director => director.entries = [new()]);
        game.App.StepSeconds(3);

        game.App.Pause();

        Assert.Contains(game.App.Complaints, line => line.EndsWith("No valid puzzle entry available!"));
    }
}
