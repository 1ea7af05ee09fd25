namespace Tavimo.Playtest;

/// <summary>Turns the warnings and errors that a run has logged into a failure.</summary>
public static class RunComplaints
{
    public static string? ComplaintsReport(this HeadlessRun run) =>
        run.Complaints.Any() ? string.Join("\n  ", run.Complaints.Distinct().Prepend("The app logged:")) : null;

    public static void ThrowIfComplained(this HeadlessRun run)
    {
        if (run.ComplaintsReport() is { } report)
            throw new PlaytestException(report);
    }
}
