using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>
/// Stands between the compositor and the graphics device, and sums up everything that a frame asks to be drawn, so that a frame
/// that would draw the same picture as the one on screen can be told apart. It passes the calls on only while it forwards.
/// </summary>
internal sealed class Fingerprint(IGraphicsDevice device) : IGraphicsDevice
{
    private static readonly PropertyId Time = "_Time", ProjectX = "_ProjectX", ProjectY = "_ProjectY";

    private HashCode _sum;

    /// <summary>Whether the calls reach the device, or are only summed up; outside a frame, such as for a bake, they always do.</summary>
    public bool Forwards { get; set; } = true;

    /// <summary>Starts summing up a new frame.</summary>
    public void Begin(bool forwards) => (_sum, Forwards) = (default, forwards);

    /// <summary>What the calls since <see cref="Begin"/> come to.</summary>
    public int Sum => _sum.ToHashCode();

    public uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, TextureSampling sampling) =>
        device.CreateTexture(width, height, pixels, sampling);

    public void DeleteTexture(uint texture) => device.DeleteTexture(texture);

    public bool TryCreateProgram(string vertexSource, string fragmentSource, out uint program, out string errors) =>
        device.TryCreateProgram(vertexSource, fragmentSource, out program, out errors);

    public void SetTarget(uint target, Rect viewport)
    {
        _sum.Add(1);
        _sum.Add(target);
        _sum.Add(viewport);
        if (Forwards)
            device.SetTarget(target, viewport);
    }

    public void SetClip(Rect? clip)
    {
        _sum.Add(2);
        _sum.Add(clip);
        if (Forwards)
            device.SetClip(clip);
    }

    public void Clear(Color color)
    {
        _sum.Add(3);
        _sum.Add(color);
        if (Forwards)
            device.Clear(color);
    }

    public void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        var paint = call.Paint;
        _sum.Add(4);
        _sum.Add(call.Program);
        _sum.Add(call.Blends);
        _sum.Add(call.Level);
        _sum.Add(call.TextureOf(DrawCall.MainTex));
        paint.Material.Properties.AddTo(ref _sum);
        paint.Overrides?.AddTo(ref _sum);
        _sum.Add(call.ValueOf(ProjectX));
        _sum.Add(call.ValueOf(ProjectY));

        // The time reaches every shader, but only those that read it move with it.
        if (paint.Material.Shader.ReadsTime)
            _sum.Add(call.ValueOf(Time));
        _sum.AddBytes(MemoryMarshal.AsBytes(vertices));
        _sum.AddBytes(MemoryMarshal.AsBytes(indices));
        if (Forwards)
            device.Draw(call, vertices, indices);
    }

    public void ReadPixels(uint target, int width, int height, Span<byte> pixels) => device.ReadPixels(target, width, height, pixels);

    public void Finish() => device.Finish();
}
