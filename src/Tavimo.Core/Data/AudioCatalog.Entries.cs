namespace Tavimo.Core;

public sealed partial class AudioCatalog
{
    /// <summary>A sound effect or a song that is in memory.</summary>
    public sealed class Entry
    {
        public string? key;
        public AudioClip? clip;
        public AudioParams settings = new();

        // Authoring bookkeeping, not read at run time.
        public AudioClip? _lastClip;
        public bool _paramsInitialized;
    }

    /// <summary>A voice-over that is in memory.</summary>
    public sealed class LocalVOEntry
    {
        public string? key;
        public AudioClip? boyClip, girlClip;
        public AudioParams settings = new();

        // Authoring bookkeeping, not read at run time.
        public AudioClip? _lastBoyClip, _lastGirlClip;
        public bool _paramsInitialized;

        internal Entry For(KidGender gender) =>
            new() { key = key, clip = gender == KidGender.Girl ? girlClip : boyClip, settings = settings };
    }

    /// <summary>A song on the content host; once loaded, its clip's name is its key.</summary>
    public sealed class RemoteAudioEntry
    {
        public AssetReference<AudioClip>? assetReference;
        public AudioParams settings = new();
        public bool _paramsInitialized;
    }

    /// <summary>A shared voice-over on the content host.</summary>
    public sealed class RemoteVOEntry
    {
        public string? key;
        public AssetReference<AudioClip>? boyClipRef, girlClipRef;
        public AudioParams settings = new();
        public bool _paramsInitialized;
    }

    /// <summary>A shared sound effect on the content host.</summary>
    public sealed class RemoteSfxEntry
    {
        public string? key;
        public AssetReference<AudioClip>? clipRef;
        public AudioParams settings = new();
        public bool _paramsInitialized;
    }
}
