namespace Tavimo.Player;

/// <summary>Writes numbers for the child, in the digits chosen in the settings.</summary>
public static class NumberText
{
    public static string Of(int number) => AppRoot.Instance.Settings.UseIndicNumbers ? Digits.ToIndic($"{number}") : $"{number}";
}
