namespace Tavimo.Games;

/// <summary>Reads a difficulty for a game that has only an easy form and a harder one.</summary>
internal static class Difficulties
{
    extension(GameDifficulty difficulty)
    {
        public bool CountsAsEasy => difficulty is not (GameDifficulty.Medium or GameDifficulty.Hard);
    }
}
