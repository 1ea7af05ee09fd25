using Tavimo.Content.Sound.Synthesis;

namespace Tavimo.Content.Sound;

/// <summary>Something that a clip is made from: a line of a script, a score or an effect.</summary>
/// <param name="Name">The clip's file name without its extension.</param>
internal abstract record ClipSource(string Name)
{
    public string FileName => Name + ".ogg";

    /// <summary>What the author wrote. A recording, too, is out of date once this changes.</summary>
    public virtual string Script => "";

    /// <summary>Text that changes whenever <see cref="Render"/> would give a different sound.</summary>
    public abstract string Recipe { get; }

    /// <summary>The sample rate of the clip's file.</summary>
    public virtual int FileRate => 44100;

    public abstract Wave Render();
}
