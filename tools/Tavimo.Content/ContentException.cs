namespace Tavimo.Content;

/// <summary>A problem that the author of the content can put right, reported without a stack trace.</summary>
internal sealed class ContentException(string message) : Exception(message)
{
    /// <summary>A problem with one file, in the form that a build lists as an error.</summary>
    public static ContentException In(string file, string problem) => new($"{file} : error : {problem}");
}
