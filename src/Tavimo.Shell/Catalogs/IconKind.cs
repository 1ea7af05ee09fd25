using System.Reflection;

namespace Tavimo.Shell;

/// <summary>The names of the shell's single icons.</summary>
public static class IconKind
{
    public const string None = nameof(None);
    public const string Play = nameof(Play);
    public const string Download = nameof(Download);
    public const string Downloading = nameof(Downloading);
    public const string Error_NoWifi = nameof(Error_NoWifi);
    public const string Error_NoStorage = nameof(Error_NoStorage);
    public const string Error_Server = nameof(Error_Server);
    public const string Error_UpdateRequired = nameof(Error_UpdateRequired);
    public const string Error_GenericX = nameof(Error_GenericX);
    public const string Exclamation_Circle = nameof(Exclamation_Circle);
    public const string Exclamation_Triangle = nameof(Exclamation_Triangle);
    public const string SendEmail = nameof(SendEmail);
    public const string Update = nameof(Update);
    public const string TryAgain = nameof(TryAgain);

    private static readonly IReadOnlyList<string> All = KindsOf(typeof(IconKind));

    /// <summary>Every kind: "None", then the others in alphabetical order.</summary>
    public static IReadOnlyList<string> GetAll() => All;

    internal static IReadOnlyList<string> KindsOf(Type vocabulary) =>
    [
        .. vocabulary.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(constant => (string)constant.GetRawConstantValue()!)
            .OrderBy(kind => kind != None)
            .ThenBy(kind => kind, StringComparer.OrdinalIgnoreCase),
    ];
}

/// <summary>The names of the icons that have an on and an off picture.</summary>
public static class TwoStateIconKind
{
    public const string None = nameof(None);
    public const string Voice = nameof(Voice);
    public const string Sfx = nameof(Sfx);
    public const string Nasheed = nameof(Nasheed);
    public const string Vibration = nameof(Vibration);
    public const string IndicNumbers = nameof(IndicNumbers);

    private static readonly IReadOnlyList<string> All = IconKind.KindsOf(typeof(TwoStateIconKind));

    /// <inheritdoc cref="IconKind.GetAll"/>
    public static IReadOnlyList<string> GetAll() => All;
}

/// <summary>Marks a string field that holds an <see cref="IconKind"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class IconKindAttribute : Attribute;

/// <summary>Marks a string field that holds a <see cref="TwoStateIconKind"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TwoStateIconKindAttribute : Attribute;
