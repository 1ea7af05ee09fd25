namespace Tavimo.Engine;

// A picture from a file keeps its pixels while anything holds it: a renderer while it is active, a scene, a step of a game, a
// popup that is about to open. Its pixels go a frame after the last holder lets go, so that one which passes it on to another,
// as a renderer whose sprite changes or a pooled object that comes back at once, does not have it decoded again.
public partial class Texture
{
    private static readonly PerRun<List<Texture>> Unheld = new(() => []);

    private long _unheldSince = -1;

    /// <summary>Whether its pixels are decoded from a file, and so come and go with its holders.</summary>
    public bool IsFromFile => _file is not null;

    /// <summary>How many hold it now.</summary>
    public int Holders => _holders;

    /// <summary>Whether something means to show it, so that its pixels stay.</summary>
    public bool IsHeld => _holders > 0;

    /// <summary>Says that it is to be shown soon, or is shown: its decoding starts now, and its pixels stay until it is let go.</summary>
    public void Hold()
    {
        _holders++;
        Prefetch();
    }

    /// <summary>Undoes one <see cref="Hold"/>. Its pixels go a frame after the last holder has let go, unless it is held again.</summary>
    /// <exception cref="InvalidOperationException">Nothing holds it: some holder lets go twice, or of what it never held.</exception>
    public void LetGo()
    {
        if (_holders == 0)
            throw new InvalidOperationException($"The picture '{Name}' is let go of, but nothing holds it.");

        if (--_holders == 0)
            MarkUnheld();
    }

    /// <summary>Frees the pixels of the pictures that nothing has held since a frame before this one.</summary>
    internal static void FreeUnheld()
    {
        var unheld = Unheld.Value;
        if (unheld is [])
            return;

        for (int i = unheld.Count - 1; i >= 0; i--)
        {
            var texture = unheld[i];
            if (!texture.IsHeld && !texture.IsDisposed && texture._unheldSince >= Clock.Frame)
                continue;

            if (!texture.IsHeld && !texture.IsDisposed)
                texture.Unload();
            texture._unheldSince = -1;
            unheld.RemoveAt(i);
        }
    }

    // Pixels that nobody holds, such as those of a picture uploaded by hand, go as if their last holder had just let go.
    private void MarkUnheld()
    {
        if (_file is null)
            return;

        if (_unheldSince < 0)
            Unheld.Value.Add(this);
        _unheldSince = Clock.Frame;
    }
}
