namespace Tavimo.Engine;

/// <summary>Brings one package from the content host into the cache.</summary>
internal sealed class Transfer : ContentOperation
{
    private const int ChunkSize = 64 * 1024;

    private readonly PackageInfo _package;
    private readonly IPackageSource _source;
    private readonly PackageCache _cache;
    private readonly ContentSettings _settings;
    private TransferPace? _pace;
    private Stream? _stream;
    private byte[]? _bytes;
    private volatile int _received;

    public Transfer(PackageInfo package, IPackageSource source, PackageCache cache, LinkConditions link, ContentSettings settings)
    {
        (_package, _source, _cache, _settings, IsQuiet) = (package, source, cache, settings, true);
        Begin(Steps(link));
    }

    public int Received => _received;

    // On a good link the first slice is the whole package.
    private IEnumerable<IOperation?> Steps(LinkConditions link)
    {
        while (_received < _package.Size)
        {
            link.ThrowIfBroken();
            int goal = _received + Math.Min(link.BytesPerFrame, _package.Size - _received);
            var slice = Background.Run(() => ReceiveUpTo(goal));
            yield return slice;
            slice.Take();
        }

        var storing = Background.Run(() => _cache.Add(_package, _bytes!, Ended));
        yield return storing;
        storing.Take();
        _bytes = null;
    }

    private void ReceiveUpTo(int goal)
    {
        // Real time, as the allowance of a wait for the host is.
        _pace ??= new TransferPace(_package.Size, _settings, TimeProvider.System);
        if (_stream is null)
        {
            _stream = Paced(cancel => _source.Open(_package.FileName, cancel));
            Ended.Register(_stream.Dispose);
        }

        _bytes ??= new byte[_package.Size];
        while (_received < goal)
        {
            var into = _bytes.AsMemory(_received, Math.Min(ChunkSize, goal - _received));
            int count = Paced(cancel => _source.Read(_stream, into, cancel));
            _received += count > 0 ? count : throw new ContentFaultException(ContentFault.WrongBytes, $"{_package.Name} is too short");
        }
    }

    /// <summary>Waits for the host no longer than the pace allows, so that a trickle ends like a silence.</summary>
    private T Paced<T>(Func<CancellationToken, T> wait)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(Ended);
        patience.CancelAfter(_pace!.Check(_received, _package.Name));
        try
        {
            return wait(patience.Token);
        }
        catch (ContentFaultException) when (patience.IsCancellationRequested && !Ended.IsCancellationRequested)
        {
            throw TransferPace.Stalled(_package.Name, "fell behind its pace");
        }
    }
}
