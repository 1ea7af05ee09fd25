namespace Tavimo.Engine;

/// <summary>Brings one package from the content host into the cache.</summary>
internal sealed class Transfer : ContentOperation
{
    private const int ChunkSize = 64 * 1024;

    private readonly PackageInfo _package;
    private readonly IPackageSource _source;
    private readonly PackageCache _cache;
    private Stream? _stream;
    private byte[]? _bytes;
    private volatile int _received;

    public Transfer(PackageInfo package, IPackageSource source, PackageCache cache, LinkConditions link)
    {
        (_package, _source, _cache, IsQuiet) = (package, source, cache, true);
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
        if (_stream is null)
        {
            _stream = _source.Open(_package.FileName, Ended);
            Ended.Register(_stream.Dispose);
        }

        _bytes ??= new byte[_package.Size];
        while (_received < goal)
        {
            int count = _source.Read(_stream, _bytes.AsMemory(_received, Math.Min(ChunkSize, goal - _received)), Ended);
            _received += count > 0 ? count : throw new ContentFaultException(ContentFault.WrongBytes, $"{_package.Name} is too short");
        }
    }
}
