namespace Tavimo.Playtest;

/// <summary>Keeps pictures of a run in a folder, and complains of any text in them that does not fit its box.</summary>
internal sealed class Album(HeadlessRun run, string folder)
{
    public void Save(string name)
    {
        string path = Path.Combine(folder, name.Replace(' ', '_').ToLowerInvariant() + ".png");
        run.Screenshot().SavePng(path);
        Console.WriteLine(path);

        foreach (var label in Stage.FindAll<Label>().Where(label => label is { IsRunning: true, Overflows: true }))
            Log.Error($"In {path}, the text \"{label.Text}\" overflows {label.Owner}.");
    }
}
