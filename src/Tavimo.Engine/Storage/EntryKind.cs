namespace Tavimo.Engine;

/// <summary>What stands at a path: nothing, a plain file, a folder, or something else, such as a pipe or a device.</summary>
public enum EntryKind { None, File, Folder, Other }
