/*
 * Checks what MinigameFeedback sets off for successes, steps and failures: sound, vibration,
 * shake, bursts and confetti. The constructor prepares audio and the component, each test adjusts
 * its fields, and Start then loads a camera at (1, 2) and the game at (-4, 0). The On methods
 * return how long their feedback lasts, so most results can be read from those numbers, and
 * PlayedOut follows a burst to its end.
 */
namespace Tavimo.Player.Tests;

public sealed class FeedbackTests : RootTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Template Burst = new(() => new("Burst") { new SpawnFxBloom { itemPrefab = Item("Star"), density = 1 } });

    private readonly SimpleShake _shake = new();
    private readonly MinigameFeedback _feedback;

    public FeedbackTests()
    {
        var mixer = new AudioMixer();
        // The bell lasts 2 seconds, which is where the 2 in the returned durations comes from; a
        // call that plays no sound lacks it.
        var catalog = new AudioCatalog { sfxList = [new() { key = "bell", clip = AudioClip.Silence("bell", 2) }] };
        Root.Audio.Initialize(catalog, mixer, mixer.AddGroup("VO", "VO_Vol"), mixer.AddGroup("SFX", "SFX_Vol"), null);
        _feedback = new MinigameFeedback
        {
            cameraShaker = _shake,
            successSfxKey = AudioKeyRef.Sfx("bell"),
            stepCompleteSfxKey = AudioKeyRef.Sfx("bell"),
            successVfx = [new() { controllerPrefab = Burst }],
            stepVfx = [new() { controllerPrefab = Burst, itemOverrides = [Item("Heart")] }],
            confettiPlayerPrefab = new(() =>
            {
                var paper = new ParticleSystem { Sprites = [Sprite.White] };
                return new("Confetti") { paper, new ConfettiPlayer { Systems = [paper] } };
            }),
        };
    }

    [Fact]
    public void Each_channel_is_silent_during_its_own_cooldown()
    {
        Start();

        // A step returns half a second more than its sound, 2 + 0.5. Two frames later both are
        // cooling down and only that half second remains; after two more the success sounds again
        // while the step is still silent.
        Assert.Equal([2, 2.5f], new[] { _feedback.OnActionSuccess(), _feedback.OnStepComplete(false) });
        Run.Step(2);
        Assert.Equal([0, 0.5f], new[] { _feedback.OnActionSuccess(), _feedback.OnStepComplete(false) });
        Run.Step(2);
        Assert.Equal([2, 0.5f], new[] { _feedback.OnActionSuccess(), _feedback.OnStepComplete(true) });

        // Two calls took full effect at first, none in the second round and one in the third,
        // which makes three.
        Assert.Equal((3, 3), (Run.Host.Vibrations, Stage.FindAll<SpawnFxBase>().Count));
        Assert.Equal(30, Stage.FindAll<ParticleSystem>()[0].AliveCount);
    }

    [Fact]
    public void A_failure_plays_the_first_effect_of_its_reason_and_obeys_the_vibration_switch()
    {
        // Both entries have the same reason but only the first has a sound, so a result of 2
        // proves that the first was used.
        _feedback.failEffects =
            [new() { reason = FailReason.Timeout, sfxKey = AudioKeyRef.Sfx("bell") }, new() { reason = FailReason.Timeout }];
        Start();

        Assert.Equal(0, _feedback.OnActionFail());
        Run.StepSeconds(0.1);
        // Switched off between the two failures, so only the first one may count as a vibration.
        Root.Settings.VibrationOn = false;
        Assert.Equal(2, _feedback.OnActionFail(FailReason.Timeout));

        Assert.Equal(1, Run.Host.Vibrations);
        Assert.EndsWith("Duplicate FailEffect for Timeout", Assert.Single(Run.Complaints));
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_it_was_even_while_paused()
    {
        Start();
        Clock.Scale = 0;
        _feedback.StartShake();
        Run.StepSeconds(0.2);
        // The second shake starts while the first has the camera out of place. Taking that
        // position as the one to return to would leave the camera displaced.
        _feedback.OnActionFail();
        Assert.NotEqual(new Vector2(1, 2), _shake.Transform.Position);

        Run.StepSeconds(0.8);

        Assert.Equal((new Vector2(1, 2), 0), (_shake.Transform.Position, _shake.Transform.Rotation));
    }

    [Fact]
    public void A_shake_that_is_cut_short_by_a_deactivation_puts_the_camera_back()
    {
        Start();
        _feedback.StartShake();
        // No frame follows, so the camera has to be put back during the deactivation itself.
        _shake.Owner.IsActive = false;

        Assert.Equal((new Vector2(1, 2), 0), (_shake.Transform.Position, _shake.Transform.Rotation));
    }

    [Fact]
    public void A_pooled_burst_plays_again_without_the_place_tint_or_item_of_its_last_use()
    {
        _feedback.usePooling = _feedback.tintStepVfx = true;
        _feedback.successSpawnOffset = Vector2.UnitY;
        Start();
        _feedback.SetVfxTint(Red);
        _feedback.SetTargetTransform(_feedback.Transform);

        // The step burst appears at the camera, tinted and with its override item. The success
        // burst appears at the target plus its offset, (-4, 0) + (0, 1), and must show neither the
        // tint nor the heart.
        _feedback.OnStepComplete(false);
        var burst = PlayedOut("Heart", Red, at: new Vector2(1, 2));
        _feedback.OnActionSuccess();

        Assert.Same(burst, PlayedOut("Star", Color.White, at: new Vector2(-4, 1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Confetti_and_bursts_go_with_the_games_scene(bool pooled)
    {
        _feedback.usePooling = pooled;
        var game = Start();
        _feedback.OnStepComplete(false);
        Run.Step();

        Stage.Unload(game);

        // Searches the roots of all scenes that are still loaded, since a burst or confetti could
        // have been placed outside the game's own scene.
        Assert.DoesNotContain(Stage.Scenes.SelectMany(scene => scene.Roots), root => root.Name is "Confetti" or "Burst");
    }

    private static Template Item(string name) => new(() => new(name) { new SpriteRenderer() });

    private Scene Start() => Run.Load(
        new SceneObject("Camera") { new Camera(), _shake }.Tagged(Camera.MainTag).At(1, 2),
        new SceneObject("Game") { _feedback }.At(-4, 0));

    private SpawnFxBase PlayedOut(string itemName, Color color, Vector2 at)
    {
        Run.StepSeconds(0.3);
        var burst = Assert.Single(Stage.FindAll<SpawnFxBase>());
        var item = Assert.Single(burst.Owner.Children);
        Assert.Equal((itemName, color), (item.Name, item.Get<SpriteRenderer>()!.Color));
        Assert.Equal(at + new Vector2(0, 1.5f), item.Transform.Position);
        // A pooled burst is deactivated at its end, and the caller can expect the same instance
        // again only after that.
        Run.StepUntil(() => !burst.Owner.IsActive, within: 1);
        return burst;
    }
}
