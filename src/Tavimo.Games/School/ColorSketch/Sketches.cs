using Tavimo.Player.Games.School.ColorSketch;
using static Tavimo.Games.TaughtColor;

namespace Tavimo.Games.School.ColorSketch;

/// <summary>The pictures to colour: only things whose colours a small child knows.</summary>
internal sealed class Sketches(PackageAssets assets)
{
    /// <summary>The side of every picture, in the pixels that its areas are measured in, from the top left.</summary>
    private const float Drawn = 640;

    private const float UnitsPerPixel = 1f / View.PixelsPerUnit;

    public Sketch[] OfOneArea() =>
    [
        Whole("banana", Yellow), Whole("orange", Orange), Whole("frog", Green),
        Whole("ladybird", Red), Whole("chocolate", Brown), Whole("water", Blue),
    ];

    /// <summary>The area named first lies behind the other.</summary>
    public Sketch[] OfTwoAreas() =>
    [
        Picture("carrot", new("carrot_leaves", Green, Bottom: 254), new("carrot_root", Orange, Top: 254)),
        Picture("strawberry", new("strawberry_fruit", Red, Top: 250), new("strawberry_leaves", Green, Bottom: 250)),
        Picture("tree", new("tree_trunk", Brown, Top: 382), new("tree_crown", Green, Bottom: 382)),
        Picture("eggplant", new("eggplant_fruit", Purple, Top: 275), new("eggplant_cap", Green, Bottom: 275)),
        Picture("corn", new("corn_cob", Yellow, Bottom: 368), new("corn_husk", Green, Top: 368)),
        Picture("seaside", new("seaside_sun", Yellow, Bottom: 402), new("seaside_sea", Blue, Top: 402)),
    ];

    private Sketch Whole(string name, TaughtColor color) => Picture(name, new Area(name, color));

    private Sketch Picture(string name, params Area[] areas)
    {
        var layers = Array.ConvertAll(areas, area => (Area: area, Sketch: Layer(area, "sketch"), Color: Layer(area, "color")));
        return new(
            () => new SceneObject(name) { layers.Select(each => Zone(each.Area, each.Sketch, each.Color)) },
            [.. layers.SelectMany(each => (Sprite[])[each.Sketch, each.Color])]);

        Sprite Layer(Area area, string layer) => assets.Sprite($"{area.Name}_{layer}");
    }

    private static SceneObject Zone(Area area, Sprite sketchLayer, Sprite colorLayer)
    {
        float height = (Drawn - area.Top - area.Bottom) / 2 * UnitsPerPixel;

        // It appears as the paper comes to rest, and leaves only when the colour has covered it.
        var sketch = Props.Picture(sketchLayer).At(0, -height).With(Motion.ComesAndGoes(
            show: Track.Opacity().From(0).Hold(until: 0.7f).To(1, at: 1.1f),
            hide: Track.Opacity().Hold(until: 0.3f).To(0, at: 0.45f)));
        var colored = Props.Picture(colorLayer).At(0, -height).With(Motion.ComesAndGoes(
            show: [Track.Opacity().From(0).To(1, at: 0.35f), Track.Scale().Hold(until: 0.2f).To(1.06f, at: 0.4f).To(1, at: 0.65f)],
            hide: Track.Opacity().To(0, at: 0.1f)));

        return new SceneObject(area.Name)
        {
            sketch,
            colored,
            new BoxCollider { Size = new Vector2(Drawn + 120, area.Bottom - area.Top) * UnitsPerPixel },
            new ColorSketchZone
            {
                id = area.Name,
                category = area.Needs.Name,
                singleUse = true,
                defaultSpriteRenderer = sketch.Get<SpriteRenderer>(),
                coloredSpriteRenderer = colored.Get<SpriteRenderer>(),
            },
            new AudioDropBehavior { audioType = AudioType.SFX, sfxKey = Sounds.Crayon },
        }.At(0, height);
    }

    /// <summary>A part of a picture, and the band of the paper in which a crayon is meant for it.</summary>
    private sealed record Area(string Name, TaughtColor Needs, float Top = -30, float Bottom = Drawn + 30);
}
