namespace Tavimo.Core;

/// <summary>Why the data folder would not take a save, in the two ways that a parent can mend.</summary>
public enum SaveFailure { FolderNotWritable, DiskFull }
