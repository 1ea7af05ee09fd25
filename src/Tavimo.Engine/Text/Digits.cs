namespace Tavimo.Engine;

/// <summary>Converts between ASCII digits and the Indic digits that Arabic is written with.</summary>
public static class Digits
{
    private const char IndicZero = '٠';
    private const char EasternIndicZero = '۰';

    public static string ToIndic(string text) => string.Concat(text.Select(c => char.IsAsciiDigit(c) ? Shift(c, '0', IndicZero) : c));

    public static char ToAscii(char c) => c switch
    {
        >= IndicZero and <= '٩' => Shift(c, IndicZero, '0'),
        >= EasternIndicZero and <= '۹' => Shift(c, EasternIndicZero, '0'),
        _ => c,
    };

    private static char Shift(char digit, char fromZero, char toZero) => (char)(digit - fromZero + toZero);
}
