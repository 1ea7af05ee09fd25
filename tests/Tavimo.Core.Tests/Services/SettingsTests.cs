/*
 * Checks which settings and device facts survive a restart. Each test writes through the settings
 * or straight into the preferences, restarts the root and reads the values again from the new one.
 */
using static Tavimo.Core.DeviceInfo;

namespace Tavimo.Core.Tests;

public sealed class SettingsTests : RootTest
{
    [Fact]
    public void The_switches_outlast_the_run_and_the_gender_does_not()
    {
        List<string> events = [];
        Root.Settings.OnChanged += () => events.Add("changed");
        Root.Settings.OnGenderChanged += gender => events.Add(gender.ToString());

        Root.Settings.VibrationOn = true;
        Root.Settings.Gender = KidGender.Girl;
        Root.Settings.UseIndicNumbers = true;
        // The stored 2 reads back as off after the restart, while the nasheed switch, which was
        // not touched, is on.
        Preferences.SetInt("tavimo.settings.sfx", 2);
        Restart();

        var settings = Root.Settings;
        // A change of gender raises only its own event, and each of the two switches raises the
        // general one.
        Assert.Equal(["Girl", "changed", "changed"], events);
        Assert.Equal((KidGender.Boy, true, false, true), (settings.Gender, settings.UseIndicNumbers, settings.SfxOn, settings.NasheedOn));
    }

    /// <summary>
    /// With nothing saved the tier is Mid. Numbers out of range are clamped, 5 to High and -3 to
    /// Low. A crash flag overrides the saved 2 with Low and counts as a completed validation.
    /// </summary>
    [Theory]
    [InlineData(null, false, GraphicsTier.Mid, false)]
    [InlineData(5, false, GraphicsTier.High, false)]
    [InlineData(-3, false, GraphicsTier.Low, false)]
    [InlineData(2, true, GraphicsTier.Low, true)]
    public void The_tier_comes_from_what_the_last_run_left(int? saved, bool crashed, GraphicsTier tier, bool validated)
    {
        if (saved is { } number)
            Preferences.SetInt("device.graphics_tier", number);
        Preferences.SetInt("device.boot_risky_in_progress", crashed ? 1 : 0);

        Restart();

        Assert.Equal((tier, validated, false), (Root.Device.Tier, HasCompletedRuntimeValidation, DidLastBootCrashDuringRiskyStep));
    }
}
