using System.Text.RegularExpressions;

namespace Tavimo.Games.Tests.Answers;

/// <summary>What the child sees and hears of a game: read from what is drawn and said, never from what the game keeps.</summary>
internal static class Seen
{
    /// <summary>The picture that a target is drawn with.</summary>
    public static Sprite? Sprite(TargetBehavior target) => (target as ISpriteAccess)?.MainSpriteRenderer?.Sprite;

    /// <summary>What a target's picture is of, whichever pack it was drawn from.</summary>
    public static string Picture(TargetBehavior target) => Subject(Sprite(target));

    /// <summary>What every picture drawn on a target or within it is of, such as the shadow on a place.</summary>
    public static IEnumerable<string> PicturesOn(TargetBehavior target) =>
        target.Owner.GetAllInChildren<SpriteRenderer>(activeOnly: true).Select(picture => Subject(picture.Sprite));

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
