namespace Tavimo.Engine;

/// <summary>One operation per package for all who need it at once; it is released when the last of them is.</summary>
internal sealed class SharedOperations<T>(Func<PackageInfo, T> begin, Func<T, bool> canJoin) where T : ContentOperation
{
    private readonly Dictionary<PackageInfo, Share> _shares = [];

    public T Join(PackageInfo package, ContentOperation user)
    {
        if (!_shares.TryGetValue(package, out var share) || !canJoin(share.Operation))
            _shares[package] = share = new Share(begin(package));

        share.Users++;
        user.OnRelease(() => Leave(package, share));
        return share.Operation;
    }

    /// <summary>Releases every operation at once, whoever still uses it, as the run ends.</summary>
    public void ReleaseAll()
    {
        foreach (var share in _shares.Values.ToList())
            share.Operation.Dispose();
        _shares.Clear();
    }

    private void Leave(PackageInfo package, Share share)
    {
        if (--share.Users > 0)
            return;

        if (_shares.GetValueOrDefault(package) == share)
            _shares.Remove(package);
        share.Operation.Dispose();
    }

    private sealed class Share(T operation)
    {
        public T Operation => operation;
        public int Users { get; set; }
    }
}
