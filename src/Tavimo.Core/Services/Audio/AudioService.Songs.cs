/*
 * Plays songs on one source: a chosen one looping, or random ones in turn. PlayRandomNasheed
 * starts a song that does not loop and turns auto-advance on; Update then calls it again once the
 * source has stopped. PlayNasheedKey turns auto-advance off, so its song stays.
 */
namespace Tavimo.Core;

public sealed partial class AudioService
{
    private const string NasheedContext = "nasheed";

    private readonly RecentPicks<string?> _recentNasheedByContext = new();
    private string? _currentNasheedKey;
    private bool _nasheedAutoAdvance;

    /// <summary>Plays one song over and over.</summary>
    public void PlayNasheedKey(string? key, AudioParams? paramsOverride = null)
    {
        // An unknown key leaves the current song playing.
        if (catalog is null || !catalog.TryGetNasheed(key, out var clip, out var parameters))
        {
            NotFound(key);
            return;
        }

        (_currentNasheedKey, _nasheedAutoAdvance) = (key, false);
        PlayNasheed(clip, paramsOverride ?? parameters);
    }

    public float PlayNasheed(AudioClip? clip, AudioParams parameters) => PlaySong(clip, parameters, loop: true);

    /// <summary>Starts songs following one another at random, never one of the last two while there is a choice.</summary>
    public float PlayRandomNasheed()
    {
        RetryFailedPreload();
        if (catalog?.GetAvailableNasheed() is not { Count: > 0 } songs)
        {
            Logger.LogWarning("[AudioService] No Nasheed available to play.");
            return 0;
        }

        // A song begun by PlayNasheedKey is not in the history yet, so it is added before the
        // pick. The Contains test keeps a key from being stored twice, which would push out the
        // other of the two.
        if (_currentNasheedKey is not null && !_recentNasheedByContext.Contains(NasheedContext, _currentNasheedKey))
            _recentNasheedByContext.Remember(NasheedContext, _currentNasheedKey, DefaultRecentN);

        var song = _recentNasheedByContext.Pick(NasheedContext, DefaultRecentN, songs.ConvertAll(song => (song.key, song, 1f)));
        (_currentNasheedKey, _nasheedAutoAdvance) = (song.key, true);
        return PlaySong(song.clip, song.settings, loop: false);
    }

    public void ClearNasheedHistory() => _recentNasheedByContext.Forget(NasheedContext);

    protected override void Update()
    {
        if (_nasheedAutoAdvance && nasheedSource is { Clip: not null, IsPlaying: false })
            PlayRandomNasheed();
    }

    private float PlaySong(AudioClip? clip, AudioParams parameters, bool loop)
    {
        if (clip is null || nasheedSource is not { } source)
            return 0;

        (source.Clip, source.Loop, source.Pitch, source.Volume) = (clip, loop, parameters.pitch, Maths.Clamp01(parameters.volume));
        source.Play();
        // The length of one pass: 120 seconds at pitch 1.5 last 80.
        return clip.Length / source.Pitch;
    }
}
