namespace Tavimo.Shell;

/// <summary>The shell's built-in pictures, by folder.</summary>
internal static class Art
{
    /// <summary>A white glyph for a tinted button.</summary>
    public static Sprite Icon(string name) => Builtin.Sprite("icons/" + name);

    /// <summary>A coloured picture that heads a message.</summary>
    public static Sprite Message(string name) => Builtin.Sprite("messages/" + name);

    public static Sprite Ui(string name) => Builtin.Sprite("ui/" + name);

    public static Sprite Effect(string name) => Builtin.Sprite("effects/" + name);
}
