namespace Tavimo.Content;

/// <summary>A problem that the author of the content can put right, reported without a stack trace.</summary>
internal sealed class ContentException(string message) : Exception(message);
