namespace Tavimo.Core;

/// <summary>Remembers the last few things picked in each context, so that a random choice can avoid them.</summary>
internal sealed class RecentPicks<T>
{
    private const string GlobalContext = "_global";

    private readonly Dictionary<string, Queue<T>> _byContext = [];

    public bool Contains(string? context, T pick) => Of(context).Contains(pick);

    public void Remember(string? context, T pick, int limit)
    {
        var recent = Of(context);
        recent.Enqueue(pick);
        while (recent.Count > limit)
            recent.Dequeue();
    }

    public void Forget(string? context) => Of(context).Clear();

    /// <summary>Picks by weight among the candidates that are not recent, or among all when every one is.</summary>
    public TSound Pick<TSound>(string? context, int limit, List<(T Id, TSound Sound, float Weight)> candidates)
    {
        if (limit > 0 && candidates.FindAll(candidate => !Contains(context, candidate.Id)) is { Count: > 0 } fresh)
            candidates = fresh;

        float draw = Rng.Value() * candidates.Sum(candidate => candidate.Weight);
        var chosen = candidates.FirstOrDefault(candidate => (draw -= candidate.Weight) <= 0, candidates[^1]);
        if (limit > 0)
            Remember(context, chosen.Id, limit);
        return chosen.Sound;
    }

    private Queue<T> Of(string? context)
    {
        context ??= GlobalContext;
        return _byContext.TryGetValue(context, out var recent) ? recent : _byContext[context] = [];
    }
}
