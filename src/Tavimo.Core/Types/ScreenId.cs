namespace Tavimo.Core;

/// <summary>The shell's full-screen pages.</summary>
public enum ScreenId { Splash, LoginOrGuest, Home, SchoolGameSelect, MasjidGameSelect, ParkGameSelect, Gameplay, About }
