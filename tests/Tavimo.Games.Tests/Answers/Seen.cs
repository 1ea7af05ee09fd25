using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Tavimo.Games.Masjid.PictureAndHadith;
using Tavimo.Games.Park.JigsawPuzzle;

namespace Tavimo.Games.Tests.Answers;

/// <summary>
/// What the child sees and hears of a game: read from what is drawn and said, and from the pictures that it is given, never
/// from what the game keeps of its play.
/// </summary>
internal static class Seen
{
    // A picture file is decoded each time that its pixels are read.
    private static readonly ConditionalWeakTable<Texture, Pixels> Decoded = [];

    /// <summary>The picture that a target is drawn with.</summary>
    public static Sprite? Sprite(TargetBehavior target) => (target as ISpriteAccess)?.MainSpriteRenderer?.Sprite;

    /// <summary>What a target's picture is of, whichever pack it was drawn from.</summary>
    public static string Picture(TargetBehavior target) => Subject(Sprite(target));

    /// <summary>What every picture drawn on a target or within it is of, such as the shadow on a place.</summary>
    public static IEnumerable<string> PicturesOn(TargetBehavior target) =>
        target.Owner.GetAllInChildren<SpriteRenderer>(activeOnly: true).Select(picture => Subject(picture.Sprite));

    /// <summary>The pixels that a target's picture is drawn with.</summary>
    public static Pixels PixelsOf(TargetBehavior target)
    {
        var picture = Sprite(target)!;
        var (pixels, area) = (PixelsOf(picture.Texture), picture.Rect);
        return area.Size == picture.Texture.Size ? pixels : pixels.Crop((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    /// <summary>The pictures that a puzzle game is given to cut up, whole, as its package has them.</summary>
    public static IEnumerable<Sprite> WholePictures() =>
        Stage.FindAll<JigsawPuzzleDirector>().SelectMany(director => director.simpleImages.Concat(director.complexImages))
            .Concat(Stage.FindAll<PictureAndHadithDirector>().SelectMany(director => director.entries.Select(entry => entry.puzzleImage!)));

    /// <summary>
    /// Whether a picture shows a part, but for the rounding of a colour here and there, in the cell of a grid laid over it at a
    /// row and a column counted from its top left.
    /// </summary>
    public static bool ShowsAt(Sprite whole, (int Row, int Column) cell, (int Rows, int Columns) grid, Pixels part)
    {
        var size = whole.Rect.Size / new Vector2(grid.Columns, grid.Rows);
        var corner = Vector2.Round(whole.Rect.Min + size * new Vector2(cell.Column, grid.Rows - 1 - cell.Row));
        if (Vector2.Round(size) != new Vector2(part.Width, part.Height))
            return false;

        // On average, each byte may be one level off.
        var pixels = PixelsOf(whole.Texture);
        long allowance = part.Bytes.Length;
        for (int y = 0; y < part.Height && allowance >= 0; y++)
        {
            var wholeRow = pixels.Row((int)corner.Y + y).Slice((int)corner.X * 4, part.Width * 4);
            var partRow = part.Row(y);
            for (int i = 0; i < partRow.Length; i++)
                allowance -= Math.Abs(wholeRow[i] - partRow[i]);
        }

        return allowance >= 0;
    }

    private static Pixels PixelsOf(Texture texture) => Decoded.GetValue(texture, static texture => texture.ReadPixels()!);

    public static Color Hue(TargetBehavior target) => ((ISpriteAccess)target).MainSpriteRenderer!.Color;

    public static bool HasHue(TargetBehavior target, TaughtColor color) =>
        Vector3.Distance(new(Hue(target).R, Hue(target).G, Hue(target).B), new(color.Color.R, color.Color.G, color.Color.B)) < 0.01f;

    /// <summary>The number written on a button, as it is written.</summary>
    public static string Label(TargetBehavior target) => ((ITextAccess)target).MainText!.Text;

    /// <summary>The last line said whose key begins so, without that beginning: the colour, shape or number that it names.</summary>
    public static string LastNamed<T>(GameRun<T> game, string prefix) where T : GameDirectorBase =>
        game.Spoken.Last(key => key.StartsWith(prefix))[prefix.Length..];

    private static string Subject(Sprite? picture) => Regex.Replace(picture?.Name ?? "", "^[a-z]+[0-9]+_", "");

    /// <summary>The pictures on show that belong to no target: the scene's own, such as a frame and what stands in it.</summary>
    public static List<SpriteRenderer> Scenery()
    {
        var targets = Stage.FindAll<TargetBehavior>().Select(target => target.Owner).ToHashSet();
        return Stage.FindAll<SpriteRenderer>().FindAll(picture =>
            picture is { IsRunning: true, Sprite: not null, Alpha: > 0 } && Lineage(picture.Owner).All(owner => owner.Opacity > 0 && !targets.Contains(owner)));

        static IEnumerable<SceneObject> Lineage(SceneObject? owner)
        {
            for (; owner is not null; owner = owner.Parent)
                yield return owner;
        }
    }
}
