/*
 * Plays one voice-over or effect drawn by weight from several, and returns its length in seconds,
 * or 0 when none can play. Options given as keys are looked up first, while clips are used as they
 * are; both become candidates of an id, a sound and a weight. PlayOneOf then has RecentPicks draw
 * one and PlayOn play it. Histories are kept apart for voices and effects, and for keys and clips,
 * so a clip played by key is not avoided when it is offered as a clip.
 */
using ClipOption = (Tavimo.Engine.AudioClip? Clip, Tavimo.Core.AudioParams Parameters, float Weight);
using KeyOption = (string? Key, float Weight);

namespace Tavimo.Core;

public sealed partial class AudioService
{
    private const int DefaultRecentN = 2;

    /// <summary>
    /// Seven equal weights: with the last two picks left out, each of the other five has a chance
    /// of 1 in 5.
    /// </summary>
    private static readonly KeyOption[] Cheers =
    [
        (AudioKeys.Vo.GESTURE_VO_WELLDONE_A, 1),
        (AudioKeys.Vo.GESTURE_VO_WELLDONE_B, 1),
        (AudioKeys.Vo.GESTURE_VO_WELLDONE_C, 1),
        (AudioKeys.Vo.GESTURE_VO_WELLDONE_D, 1),
        (AudioKeys.Vo.GESTURE_VO_WELLDONE_E, 1),
        (AudioKeys.Vo.GESTURE_VO_WELLDONE_F, 1),
        (AudioKeys.Vo.GESTURE_VO_WELLDONE_G, 1),
    ];

    private readonly RecentPicks<string> _recentVoByContext = new(), _recentSfxByContext = new();
    private readonly RecentPicks<AudioClip> _recentVoRawByContext = new(), _recentSfxRawByContext = new();

    public float PlayRandomCheerUp() => PlayRandomVOWithContext("CheerUp", DefaultRecentN, Cheers);

    public float PlayRandomVO(params KeyOption[] options) => PlayRandomVOWithContext(null, DefaultRecentN, options);

    public float PlayRandomSFX(params KeyOption[] options) => PlayRandomSFXWithContext(null, DefaultRecentN, options);

    public float PlayRandomVOClips(params ClipOption[] options) => PlayRandomVOClipsWithContext(null, DefaultRecentN, options);

    public float PlayRandomSFXClips(params ClipOption[] options) => PlayRandomSFXClipsWithContext(null, DefaultRecentN, options);

    /// <summary>Picks by weight, avoiding the last <paramref name="recentN"/> picks of the context while there is a choice.</summary>
    public float PlayRandomVOWithContext(string? context, int recentN, params KeyOption[] options) =>
        PlayOneOf(Candidates(options, FindVO), voPool, _recentVoByContext, context, recentN);

    /// <inheritdoc cref="PlayRandomVOWithContext"/>
    public float PlayRandomSFXWithContext(string? context, int recentN, params KeyOption[] options) =>
        _settings is null ? 0 : PlayOneOf(Candidates(options, FindSfx), sfxPool, _recentSfxByContext, context, recentN);

    /// <inheritdoc cref="PlayRandomVOWithContext"/>
    public float PlayRandomVOClipsWithContext(string? context, int recentN, params ClipOption[] options) =>
        PlayOneOf(Candidates(options), voPool, _recentVoRawByContext, context, recentN);

    /// <inheritdoc cref="PlayRandomVOWithContext"/>
    public float PlayRandomSFXClipsWithContext(string? context, int recentN, params ClipOption[] options) =>
        PlayOneOf(Candidates(options), sfxPool, _recentSfxRawByContext, context, recentN);

    /// <summary>
    /// Null clears only the history that calls without a context share, not those of the named
    /// contexts.
    /// </summary>
    public void ClearVoHistory(string? context = null) => _recentVoByContext.Forget(context);

    public void ClearSfxHistory(string? context = null) => _recentSfxByContext.Forget(context);

    public void ClearVoRawHistory(string? context = null) => _recentVoRawByContext.Forget(context);

    public void ClearSfxRawHistory(string? context = null) => _recentSfxRawByContext.Forget(context);

    private static float PlayOneOf<T>(
        List<(T, Sound, float)> candidates, List<AudioSource> pool, RecentPicks<T> recent, string? context, int recentN)
    {
        // RecentPicks.Pick reads the last candidate as its fallback, so the list must not be
        // empty.
        if (candidates is [])
            return 0;

        // For weights 1 and 3, a draw of 2.5 out of 4 passes the first, with 1.5 left, and lands
        // on the second. The pick is remembered even if PlayOn then plays nothing.
        var sound = recent.Pick(context, recentN, candidates);
        return PlayOn(pool, sound.Clip, sound.Parameters);
    }

    /// <summary>
    /// Null clips and weights of zero or less drop out, so the draw runs over a positive total.
    /// </summary>
    private static List<(AudioClip, Sound, float)> Candidates(ClipOption[] options) =>
        [.. from option in options
            where option is { Clip: not null, Weight: > 0 }
            select (option.Clip!, new Sound(option.Clip!, option.Parameters), option.Weight)];

    private List<(string, Sound, float)> Candidates(KeyOption[] options, Func<string?, Sound?> find)
    {
        List<(string, Sound, float)> candidates = [];
        // The weight is tested before the lookup, so a key with weight 0 is not reported as
        // missing.
        foreach (var (key, weight) in options.Where(option => option.Weight > 0))
        {
            if (find(key) is { } sound)
                candidates.Add((key!, sound, weight));
            else
                NotFound(key);
        }

        return candidates;
    }
}
