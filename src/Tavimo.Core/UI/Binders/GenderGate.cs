/*
 * Switches objects and tints between a boy's and a girl's look. Awake and OnEnable fetch the
 * settings and apply the current gender; while enabled, the gate hears OnGenderChanged through
 * Apply, and OnDisable ends that. PopupOverlay also calls Refresh at every showing.
 */
namespace Tavimo.Core;

/// <summary>An image's tint for each child.</summary>
public sealed class ImageGenderColors
{
    public Image? image;
    public Color boyColor = Color.White, girlColor = Color.White;
}

/// <summary>A sprite's tint for each child.</summary>
public sealed class SpriteGenderColors
{
    public SpriteRenderer? renderer;
    public Color boyColor = Color.White, girlColor = Color.White;
}

/// <summary>Shows the objects and tints that belong to the child's gender, and follows it while enabled.</summary>
public sealed class GenderGate : Component
{
    public List<SceneObject> maleObjects = [], femaleObjects = [];
    public List<ImageGenderColors> imageTargets = [];
    public List<SpriteGenderColors> spriteTargets = [];
    public bool applyOnAwake = true;

    private SettingsService? settings;

    public static void SetActive(IEnumerable<SceneObject>? objects, bool active)
    {
        foreach (var each in objects ?? [])
        {
            if (each.Exists())
                each.IsActive = active;
        }
    }

    /// <summary>
    /// Without settings, the boy's look is applied.
    /// </summary>
    public void Refresh() => Apply(settings?.Gender ?? KidGender.Boy);

    public void Apply(KidGender gender)
    {
        bool isGirl = gender == KidGender.Girl;
        SetActive(maleObjects, !isGirl);
        // Runs second, so an object in both lists follows this call: hidden for a boy, shown for a
        // girl.
        SetActive(femaleObjects, isGirl);
        foreach (var target in imageTargets)
            target.image?.Color = isGirl ? target.girlColor : target.boyColor;
        foreach (var target in spriteTargets)
            target.renderer?.Color = isGirl ? target.girlColor : target.boyColor;
    }

    protected override void Awake()
    {
        settings = AppRoot.Instance?.Settings;
        if (applyOnAwake)
            Refresh();
    }

    protected override void OnEnable()
    {
        settings ??= AppRoot.Instance?.Settings;
        if (settings is null)
            return;

        settings.OnGenderChanged += Apply;
        // Catches up with a change made while the gate was disabled and unsubscribed; it runs even
        // when applyOnAwake is false.
        Refresh();
    }

    protected override void OnDisable() => settings?.OnGenderChanged -= Apply;
}
