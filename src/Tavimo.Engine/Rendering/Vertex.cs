using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>A corner of a triangle. <paramref name="Color"/> is premultiplied RGBA bytes, as <see cref="Pack"/> makes them.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Vector2 Uv, Vector2 Uv2, uint Color)
{
    public static uint Pack(Color color)
    {
        var straight = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One);
        var bytes = Vector4.Round((straight with { W = 1 }) * straight.W * 255);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }

    public static Color Unpack(uint packed)
    {
        float alpha = packed >> 24;
        return alpha == 0 ? default : new((byte)packed / alpha, (byte)(packed >> 8) / alpha, (byte)(packed >> 16) / alpha, alpha / 255);
    }
}
