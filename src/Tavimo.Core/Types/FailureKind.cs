namespace Tavimo.Core;

/// <summary>How the parents are told of a failure.</summary>
public enum FailureKind
{
    /// <summary>The error report, with the failure's sentence and code.</summary>
    Report,

    /// <summary>The popup that asks for a connection, with a retry.</summary>
    NoInternet,

    /// <summary>The popup that asks for space, without a retry.</summary>
    NoStorage,

    /// <summary>The popup that blames the content host, with the code and a retry.</summary>
    Server,

    /// <summary>The popup that asks to check the device's date and time, with a retry.</summary>
    WrongClock,

    /// <summary>The popup that says that the game's files were damaged, whose tile then downloads them again.</summary>
    Damaged,
}
