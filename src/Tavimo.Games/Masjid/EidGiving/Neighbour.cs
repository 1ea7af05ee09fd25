/*
 * Watches one person from their arrival to their gift. Start picks the thanks by the picture,
 * Update shows the wish once the person reaches the front, and an accepted drop hides it.
 */
namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>Gives a person the voice that suits their picture, and shows their wish for the bowl while it is their turn.</summary>
internal sealed class Neighbour(EidPersonController person, VisibilityAnimator wish, Transform front) : Component, IDropZoneBehavior
{
    public const string Pack = "people1";

    private const string Man = "vo_eid_thanks_boy", Woman = "vo_eid_thanks_girl";

    /// <summary>
    /// The keys are bare sprite names: SpriteKeys adds the pack to make people1_man, while Start
    /// looks up the name alone. Two recordings become six voices by pitch.
    /// </summary>
    private static readonly Dictionary<string, AudioKeyRef> ThanksByPicture = new()
    {
        ["grandfather"] = Thanks(Man, pitch: 0.8f),
        ["grandmother"] = Thanks(Woman, pitch: 0.84f),
        ["man"] = Thanks(Man, pitch: 0.88f),
        ["woman"] = Thanks(Woman, pitch: 0.93f),
        ["young_boy"] = Thanks(Man, pitch: 1.15f),
        ["young_girl"] = Thanks(Woman, pitch: 1.1f),
    };

    private bool _hasReachedTheFront;

    public static string[] SpriteKeys => [.. ThanksByPicture.Keys.Select(picture => $"{Pack}_{picture}")];

    public void OnDropAccepted(IGameTarget source) => wish.Hide();

    /// <summary>
    /// A missing or unlisted picture leaves the default key.
    /// </summary>
    protected override void Start() =>
        person.thankSfx = ThanksByPicture.GetValueOrDefault(person.characterRenderer?.Sprite?.Name ?? "");

    protected override void Update()
    {
        // The flag lets the wish appear only once; without it, the wish would return after the
        // drop while the person still stands in front.
        if (_hasReachedTheFront || Vector2.Distance(Transform.Position, front.Position) > 0.05f)
            return;

        _hasReachedTheFront = true;
        wish.Show();
    }

    private static AudioKeyRef Thanks(string key, float pitch) => AudioKeyRef.Sfx(key).With(new AudioParams { pitch = pitch });
}
