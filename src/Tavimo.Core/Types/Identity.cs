namespace Tavimo.Core;

/// <summary>Whom the voices address and the pictures show.</summary>
public enum KidGender { Boy, Girl }

/// <summary>How the app was entered.</summary>
public enum UserMode { Guest, LoggedIn }
