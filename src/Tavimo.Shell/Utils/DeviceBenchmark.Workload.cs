/*
 * Makes the benchmark's materials and the bench on which they are drawn. The materials come in
 * rising cost: a plain one, one with outline and shadow built on it, and one with further effects
 * built on that, beside an animated background. Bench owns an offscreen camera and its target,
 * lays out a grid of quads for a pass, and lifts the frame pacing until it is disposed.
 */
using static Tavimo.Graphics.SpriteStyleEffects;

namespace Tavimo.Shell;

// What is drawn. The cutoffs are calibrated against it, so a change here calls for measuring them again.
public sealed partial class DeviceBenchmark
{
    /// <summary>
    /// Property names and values for the background shader, set one by one in
    /// MakeAnimatedBackgroundMaterial. _ColorCount is 1, in keeping with the single _Color1 set
    /// there.
    /// </summary>
    private static readonly (string Name, float Value)[] BackgroundValues =
    [
        ("_ElementSize", 0.1f), ("_Spacing", 0.35f), ("_ColorCount", 1), ("_SizeRandomness", 0.5f),
        ("_AnimateScale", 1), ("_ScaleMin", 0.8f), ("_ScaleMax", 1.2f), ("_ScaleSpeed", 1), ("_ScaleRandomization", 0.5f),
        ("_AnimateRotation", 1), ("_RotationSwing", 15), ("_RotationSpeed", 1), ("_RotationRandomization", 0.5f),
        ("_AnimatePosition", 1), ("_PositionSwing", 0.03f), ("_PositionSpeed", 1), ("_PositionRandomization", 0.5f),
        ("_AnimateGlow", 1), ("_GlowMin", 0), ("_GlowMax", 1), ("_GlowSpeed", 1), ("_GlowRandomization", 0.5f),
        ("_EnableInnerGlow", 1), ("_InnerGlowStrength", 0.7f), ("_InnerGlowSize", 0.5f),
        ("_EnableOuterGlow", 1), ("_OuterGlowStrength", 0.7f), ("_OuterGlowSize", 0.4f),
    ];

    private static Texture MakeWhiteTexture(int size) => new("Benchmark", Pixels.Filled(size, size, Color.White));

    private static Material MakePlainMaterial(Shader effects)
    {
        var material = new Material(effects);
        material.Properties.Set("_FillAlpha", 1f);
        material.Properties.Set("_SpriteRect", new Vector4(0, 0, 1, 1));
        material.Properties.Set("_OutlineRect", new Vector4(0, 0, 1, 1));
        return material;
    }

    private static Material MakeAnimatedBackgroundMaterial(Shader background)
    {
        var material = new Material(background);
        material.Properties.Set("_BackgroundColor", new Color(0.1f, 0.1f, 0.25f));
        material.Properties.Set("_Color1", new Color(1, 0.95f, 0.7f));
        foreach (var (name, value) in BackgroundValues)
            material.Properties.Set(name, value);
        return material;
    }

    /// <summary>
    /// Starts from the plain material, so a change to that one reaches this and the full one too.
    /// </summary>
    private Material MakeBasicEffectMaterial(Shader effects)
    {
        var material = MakePlainMaterial(effects);
        material.SetKeyword(KwOutline, true);
        material.SetKeyword(KwShadow, true);

        var values = material.Properties;
        values.Set("_Expand", 0.3f);
        // Holds the sample count between 8 and 48, whatever is configured: 4 becomes 8 and 64
        // becomes 48.
        values.Set("_Samples", Math.Clamp(_samples, 8, 48));
        values.Set("_OutlineColor", Color.Black);
        values.Set("_OutlineWidth", 0.05f);
        values.Set("_ShadowColor", Color.Black.WithAlpha(0.5f));
        values.Set("_ShadowSize", 1f);
        values.Set("_ShadowDistance", 0.1f);
        values.Set("_ShadowSoftness", 0.05f);
        return material;
    }

    /// <summary>
    /// Adds three keywords to the basic material and sets no values for them, so it keeps the basic
    /// one's outline, shadow and sample count.
    /// </summary>
    private Material MakeFullEffectMaterial(Shader effects)
    {
        var material = MakeBasicEffectMaterial(effects);
        material.SetKeyword(KwGlow, true);
        material.SetKeyword(KwWiggly, true);
        material.SetKeyword(KwHatching, true);
        return material;
    }

    /// <summary>A camera far from anything on screen, and frames left unpaced for as long as it stands.</summary>
    private sealed class Bench : IDisposable
    {
        private const int TextureSize = 64;
        /// <summary>
        /// Half the side of the square that the camera sees, in world units. The camera's size, the
        /// background's scale and the grid all derive from it and must stay in step.
        /// </summary>
        private const float HalfSide = 1;

        private readonly Runtime _runtime = Runtime.Current;
        private readonly (int FrameRate, bool VerticalSync, bool DrawsStill) _pacing;
        /// <summary>
        /// As many pixels per unit as the texture is wide, which makes the sprite one unit across,
        /// so that a quad's scale is also its size in units.
        /// </summary>
        private readonly Sprite _sprite = new(MakeWhiteTexture(TextureSize)) { PixelsPerUnit = TextureSize };
        private readonly RenderTexture _target;
        private readonly SceneObject _root;

        public Bench(int renderSize)
        {
            _target = new RenderTexture("Benchmark target", renderSize, renderSize);
            _root = Stage.ActiveScene.Add(new SceneObject("__DeviceBenchmark")
            {
                new SceneObject("BenchCam") { new Camera { Size = HalfSide, Background = Color.Black, Target = _target, Depth = 100 } },
            }.At(10000, 10000));

            // The old pacing must be read before it is overwritten below. These settings belong to
            // the shared runtime, so benches must not overlap: a second would save the unpaced
            // values as the ones to restore.
            _pacing = (_runtime.TargetFrameRate, _runtime.VerticalSync, _runtime.DrawsStillFrames);
            (_runtime.TargetFrameRate, _runtime.VerticalSync, _runtime.DrawsStillFrames) = (1000, false, true);
        }

        /// <summary>
        /// Adds a pass under the root and returns it. The background, if there is one, goes in
        /// first at twice HalfSide, which fills the view, and the quads follow in a square grid.
        /// </summary>
        public SceneObject LayOut(int count, Material quads, Material? fullScreen)
        {
            var pass = new SceneObject("pass");
            if (fullScreen is not null)
                pass.Add(Quad("bg", fullScreen).Scaled(2 * HalfSide));

            // Rounds up so that every quad has a cell: 10 quads give 4 across and cells of 0.5. A
            // count of 0 still gives 1, which keeps the division below from failing.
            int across = Math.Max(1, (int)MathF.Ceiling(MathF.Sqrt(count)));
            float cell = 2 * HalfSide / across;
            for (int i = 0; i < count; i++)
            {
                // Fills row by row from the lower left. With 4 across, quad 5 is in row 1, column
                // 1, centred at 1.5 * 0.5 - 1 = -0.25 both ways, and 0.4 wide, which leaves a gap
                // to its neighbours.
                var (row, column) = Math.DivRem(i, across);
                pass.Add(Quad($"q{i}", quads).At((column + 0.5f) * cell - HalfSide, (row + 0.5f) * cell - HalfSide).Scaled(0.8f * cell));
            }

            return _root.Add(pass);
        }

        /// <summary>
        /// Has to run even when a measurement is cut short, or the whole program stays unpaced; a
        /// using statement sees to that. The materials come from the caller and are not destroyed
        /// here.
        /// </summary>
        public void Dispose()
        {
            (_runtime.TargetFrameRate, _runtime.VerticalSync, _runtime.DrawsStillFrames) = _pacing;
            _root.Destroy();
            _target.Destroy();
            _sprite.Texture.Destroy();
        }

        /// <summary>
        /// All quads share one sprite, and those of a grid one material as well.
        /// </summary>
        private SceneObject Quad(string name, Material material) =>
            new(name) { new SpriteRenderer { Sprite = _sprite, Material = material } };
    }
}
