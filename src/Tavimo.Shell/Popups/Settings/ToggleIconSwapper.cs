/*
 * Repaints an icon and a background whenever the toggle on the same object changes. Awake finds
 * the toggle and the pair of sprites once, paints the current state and subscribes Apply, which
 * OnDestroy takes off again.
 */
namespace Tavimo.Shell;

/// <summary>Shows a toggle's state by the picture of its icon and the colour of its background.</summary>
public sealed class ToggleIconSwapper : Component
{
    public Image? icon;
    public required Image background;

    [TwoStateIconKind]
    public string iconKind = TwoStateIconKind.None;

    public bool useCustomColors;
    public Color customOnColor = Color.White, customOffColor = Color.White;

    private Toggle? toggle;
    private TwoStateIcon? sprites;

    public void Apply(bool isOn)
    {
        // If the icon, the sprite pair or the shared resources are missing, the background keeps
        // its colour too.
        if (icon is null || sprites is null || ShellUI.Resources is not { } common)
            return;

        icon.Sprite = isOn ? sprites.on : sprites.off;
        var (on, off) = useCustomColors ? (customOnColor, customOffColor) : (common.ToggleOnColor, common.ToggleOffColor);
        background.Color = isOn ? on : off;
    }

    protected override void Awake()
    {
        toggle = Get<Toggle>();
        sprites = ShellUI.Resources?.GetTwoStateIcon(iconKind);
        // Painted once by hand, because ValueChanged tells only of later changes; without a toggle
        // the state counts as off.
        Apply(toggle?.IsOn ?? false);
        toggle?.ValueChanged += Apply;
    }

    protected override void OnDestroy() => toggle?.ValueChanged -= Apply;
}
