namespace Tavimo.Games.Tests.Answers;

/// <summary>In the games that are answered by a drag, the game takes each thing on the place that it truly belongs to, and only there.</summary>
public class DraggedAnswerTests
{
    private delegate bool Belongs(DraggableTarget piece, DropZoneTarget place, List<DropZoneTarget> places);

    // Each says, by what is drawn on the piece and on or around the place, whether the piece belongs there.
    private static readonly Dictionary<string, Belongs> Rules = new()
    {
        ["arkan_islam"] = BearsItsPicture,
        ["shadow_drop"] = BearsItsPicture,
        ["his_or_hers"] = (thing, basket, _) => Facts.OwnerOf[Seen.Picture(thing)] == basket.Id,
        ["color_sketch"] = (crayon, area, _) => Seen.HasHue(crayon, Facts.Color(Facts.ColorOf[Seen.Picture(area).Replace("_sketch", "")])),
        ["jigsaw_puzzle"] = ItsPartOfTheWholePicture,
        ["picture_and_hadith"] = ItsPartOfTheWholePicture,
        ["shape_builder"] = TheMissingPartOfTheFramedPicture,
        ["split_cards"] = TheMissingPartOfTheFramedPicture,
    };

    [Theory]
    [InlineData("arkan_islam", GameDifficulty.Easy)]
    [InlineData("shadow_drop", GameDifficulty.Easy)]
    [InlineData("shadow_drop", GameDifficulty.Medium)]
    [InlineData("his_or_hers", GameDifficulty.Easy)]
    [InlineData("color_sketch", GameDifficulty.Easy)]
    [InlineData("color_sketch", GameDifficulty.Medium)]
    [InlineData("jigsaw_puzzle", GameDifficulty.Easy)]
    [InlineData("jigsaw_puzzle", GameDifficulty.Hard)]
    [InlineData("picture_and_hadith", GameDifficulty.Easy)]
    [InlineData("shape_builder", GameDifficulty.Easy)]
    [InlineData("shape_builder", GameDifficulty.Medium)]
    [InlineData("shape_builder", GameDifficulty.Hard)]
    [InlineData("split_cards", GameDifficulty.Easy)]
    public void A_drop_is_taken_where_the_piece_truly_belongs_and_nowhere_else(string gameId, GameDifficulty difficulty)
    {
        using var game = new GameRun<GameDirectorBase>(gameId, difficulty);
        if (gameId == "split_cards")
        {
            game.App.StepSeconds(1);
            game.Tap(game.Shown<ImageTarget>()[0]);
        }

        int refused = 0;
        for (int step = 0; step < 3; step++)
        {
            game.AwaitStep();
            var question = Child.Game!.Progress!;
            var places = Stage.FindAll<DropZoneTarget>().FindAll(place => place is { IsRunning: true, CanAcceptDrop: true });
            var moves = game.Shown<DraggableTarget>().SelectMany(piece => places.Select(place => (Piece: piece, Place: place)))
                .ToLookup(move => Rules[gameId](move.Piece, move.Place, places));
            var (right, wrong) = (moves[true].DistinctBy(move => move.Place).ToList(), moves[false].ToList());
            Assert.NotEmpty(right);

            // Every piece on every place where it does not belong, be it one that belongs elsewhere or one that belongs nowhere.
            foreach (var (piece, place) in wrong)
            {
                Assert.Equal(Verdict.Refused, Verdict.Of(game, () => game.Drag(piece, place)));
                game.App.StepSeconds(0.6);
                refused++;
            }

            foreach (var (piece, place) in right)
                Assert.Equal(Verdict.Accepted, Verdict.Of(game, () => game.Drag(piece, place)));
            Assert.True(question.IsComplete);
        }

        Assert.NotEqual(0, refused);
    }

    private static bool BearsItsPicture(DraggableTarget piece, DropZoneTarget place, List<DropZoneTarget> _) =>
        Seen.PicturesOn(place).Contains(Seen.Picture(piece));

    /// <summary>
    /// A piece of a picture cut into a grid, on the place that covers the part of the whole picture that the piece shows: its
    /// pixels are those of the picture at the place's row and column among the places.
    /// </summary>
    private static bool ItsPartOfTheWholePicture(DraggableTarget piece, DropZoneTarget place, List<DropZoneTarget> places)
    {
        var rows = places.Select(each => MathF.Round(each.Transform.Position.Y, 2)).Distinct().OrderDescending().ToList();
        var columns = places.Select(each => MathF.Round(each.Transform.Position.X, 2)).Distinct().Order().ToList();
        int row = rows.IndexOf(MathF.Round(place.Transform.Position.Y, 2)), column = columns.IndexOf(MathF.Round(place.Transform.Position.X, 2));
        var shown = Seen.PixelsOf(piece);
        return Seen.WholePictures().Any(whole => Seen.ShowsAt(whole, (row, column), (rows.Count, columns.Count), shown));
    }

    /// <summary>A part cut from the picture that stands in the frame, on the side of the frame that it was cut from.</summary>
    private static bool TheMissingPartOfTheFramedPicture(DraggableTarget piece, DropZoneTarget place, List<DropZoneTarget> _)
    {
        var part = Seen.Sprite(piece)!;
        var framed = Seen.Scenery().FindAll(picture => picture.Sprite!.Texture == part.Texture);
        if (framed is [])
            return false;

        var middle = (framed.Find(picture => picture.Sprite!.Rect.Size == part.Texture.Size) ?? framed[0]).Transform.Position;
        var (side, cut) = (place.Transform.Position - middle, part.Rect.Center - part.Texture.Size / 2);
        return Agrees(side.X, cut.X) && Agrees(side.Y, cut.Y);

        // A place in line with the middle, or a part that spans it, says nothing of the side.
        static bool Agrees(float side, float cut) => MathF.Abs(side) < 0.1f || MathF.Abs(cut) < 1 || MathF.Sign(side) == MathF.Sign(cut);
    }
}
