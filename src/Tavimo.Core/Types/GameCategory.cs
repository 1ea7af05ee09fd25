namespace Tavimo.Core;

/// <summary>The place that a game belongs to.</summary>
public enum GameCategory { All, School, Masjid, Park }
