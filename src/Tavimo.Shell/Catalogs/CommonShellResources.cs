/*
 * Looks up shared pictures by kind, through tables that are indexed from the public lists on first
 * use. Kinds match regardless of case, and an unknown one yields the default sprite instead of an
 * error.
 */
namespace Tavimo.Shell;

/// <summary>The picture of an <see cref="IconKind"/>.</summary>
public sealed record SingleStateIcon(Sprite? sprite, [field: IconKind] string kind);

/// <summary>The two pictures of a <see cref="TwoStateIconKind"/>.</summary>
public sealed record TwoStateIcon(Sprite? on, Sprite? off, [field: TwoStateIconKind] string kind);

/// <summary>The icons and toggle colours that the whole shell shares.</summary>
public sealed partial class CommonShellResources
{
    public Sprite? defaultSprite;
    public Color ToggleOnColor, ToggleOffColor;
    public List<SingleStateIcon> Icons = [];
    public List<TwoStateIcon> TwoStateIcons = [];

    /// <summary>
    /// Built once per instance, so fill the lists before the first lookup; later additions are not
    /// seen.
    /// </summary>
    private Dictionary<string, SingleStateIcon>? _iconsDict;
    private Dictionary<string, TwoStateIcon>? _twoStateIconsDict;

    public Sprite? GetIcon(string kind)
    {
        _iconsDict ??= Index(Icons, icon => icon.kind, nameof(IconKind));
        // An entry whose own sprite is null falls back too.
        return _iconsDict.GetValueOrDefault(kind)?.sprite ?? defaultSprite;
    }

    public TwoStateIcon GetTwoStateIcon(string kind)
    {
        _twoStateIconsDict ??= Index(TwoStateIcons, icon => icon.kind, nameof(TwoStateIconKind));
        return _twoStateIconsDict.GetValueOrDefault(kind) ?? new TwoStateIcon(defaultSprite, defaultSprite, kind);
    }

    private static Dictionary<string, T> Index<T>(List<T> icons, Func<T, string> kindOf, string vocabulary)
    {
        var index = new Dictionary<string, T>(StringComparer.OrdinalIgnoreCase);
        foreach (var icon in icons)
        {
            // Null, empty and None kinds are skipped silently; a repeat is logged and the first
            // kept.
            if (kindOf(icon) is not (null or "" or IconKind.None) and var kind && !index.TryAdd(kind, icon))
                Log.Warning($"[CommonResources] Duplicate {vocabulary} found: {kind}. Using first occurrence only.");
        }

        return index;
    }
}
