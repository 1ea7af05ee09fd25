/*
 * On Awake, hands the same audio catalog instance to the audio service and to the content service,
 * or to neither when it is null.
 */
namespace Tavimo.Shell;

/// <summary>Hands the shared audio catalog and the mixer to the services.</summary>
public sealed class AudioSystemInstaller : Component
{
    public AudioCatalog? catalog;
    public AudioMixer? mixer;
    public MixerGroup? voGroup, nasheedGroup, sfxGroup;

    protected override void Awake()
    {
        if (catalog is null)
        {
            Logger.LogError("[AudioCatalogInstaller] Missing AudioCatalog asset.");
            return;
        }

        // The groups are passed as voice, effects, nasheed, unlike their order of declaration.
        App.Audio.Initialize(catalog, mixer, voGroup, sfxGroup, nasheedGroup);
        App.Content.SetAudioCatalog(catalog);
    }
}
