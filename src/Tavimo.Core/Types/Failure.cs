namespace Tavimo.Core;

/// <summary>Why something could not be done: a short code that names it to people, and what only the log needs.</summary>
/// <param name="Code">What the parents' popups and reports show, and what picks their sentence (see <see cref="FailureCodes"/>).</param>
/// <param name="Detail">Words for the log alone, such as an address, a path or an exception's message.</param>
/// <param name="Cause">The exception behind it, whose stack says where it happened.</param>
public sealed record Failure(string Code, string Detail = "", Exception? Cause = null)
{
    /// <summary>Which of the parents' answers it gets.</summary>
    public FailureKind Kind => FailureCodes.KindOf(Code);

    /// <summary>The code and the detail, for the log.</summary>
    public override string ToString() => Detail.Length > 0 ? $"{Code}: {Detail}" : Code;

    /// <summary>The failure that an exception stands for; one that is no fault of the content system is <paramref name="otherwise"/>.</summary>
    public static Failure Of(Exception error, string otherwise = FailureCodes.Unexpected)
    {
        for (var inner = error; inner is not null; inner = inner.InnerException)
        {
            if (inner is ContentFaultException fault)
                return new(FailureCodes.Of(fault.Fault), $"{fault.Message} ({fault.Detail})", error);
        }

        return new(otherwise, error.Message, error);
    }
}
