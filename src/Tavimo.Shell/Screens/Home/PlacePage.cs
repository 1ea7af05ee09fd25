namespace Tavimo.Shell;

/// <summary>The picture of one place. Its building and the play button at its door are one button.</summary>
internal sealed class PlacePage
{
    public readonly Place Place;
    public readonly SceneObject Root, Building, Badge;
    public readonly Button Button;

    public PlacePage(Place place)
    {
        Place = place;

        // It stands on its own origin, so that it bounces from the ground up.
        Building = new SceneObject("Building") { Kit.Picture("places/" + place.Key, 660).At(0, 297) }.At(0, -197);
        var play = Kit.Disc("play", Palette.Coral, 200)
            .Holding(Scenery.Badge(100).At(98, 42).As(out Badge))
            .With(Kit.Beckon());

        Root = Kit.Fill(
            "Page of " + place.Key,
            Kit.Backdrop("page_" + place.Key),
            Scenery.Sun(280).At(-660, 320),
            Scenery.Cloud(260, drift: -50).At(-400, 270),
            Scenery.Cloud(330, drift: 70).At(480, 380),
            Scenery.Butterfly(reach: 80, seconds: 8).At(-820, -390),
            Kit.Title(place.Title).At(0, 430),
            Kit.Button(place.Key, 660, 810, Building, play.At(0, -305)).At(0, -75).As(out Button));
    }

    /// <summary>A squash and a stretch with which the building says hello.</summary>
    public Track Bounce(float at) => Track.Scale(Building)
        .To(1, at)
        .To(new Vector2(1.05f, 0.92f), at + 0.12f)
        .To(new Vector2(0.97f, 1.05f), at + 0.28f)
        .To(1, at + 0.5f, Ease.OutBack);
}
