namespace Tavimo.Core;

/// <summary>A planning board for the game's authors; the app never reads it.</summary>
public sealed class DevTaskBoard
{
    public List<DevBoardTask> tasks = [];
    public List<DevBoardTask> bugs = [];
    public List<DevBoardNote> notes = [];
}

/// <summary>A task or a bug on the planning board.</summary>
public sealed class DevBoardTask
{
    public string title = "New Task";
    public string description = "";
    public bool isDone;
    public List<DevBoardSubTask> subTasks = [];
}

/// <summary>One step of a task on the planning board.</summary>
public sealed class DevBoardSubTask
{
    public string title = "Sub-task";
    public string description = "";
    public bool isDone;
}

/// <summary>A note on the planning board.</summary>
public sealed class DevBoardNote
{
    public string title = "Note";
    public string content = "";
}
