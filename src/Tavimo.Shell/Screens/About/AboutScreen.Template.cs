namespace Tavimo.Shell;

public sealed partial class AboutScreen
{
    // Set these two before distributing the app.
    private const string Website = "https://example.org/tavimo";
    private const string Email = "hello@example.org";

    private const string Introduction =
        "تافيمو ألعاب تعليمية للأطفال من الثالثة إلى السادسة. "
        + "يتعلّم فيها طفلك الأعداد والألوان والأشكال وحسن الخلق، وهو يلعب في المدرسة والمسجد والحديقة.";

    internal static SceneObject Compose()
    {
        var card = Kit.Card(1120, 720).At(0, -110).Holding(
            Kit.Line("عن تافيمو", 76, 800).At(0, 200),
            Kit.Paragraph(Introduction, 46, 980, 240).At(0, 20),
            Link("web", "موقعنا", Website, Palette.Blue).At(255, -190).As(out Button website),
            Link("mail", "راسلنا", Email, Palette.Plum).At(-255, -190).As(out Button contact));

        return Kit.Fill(
            "About",
            Kit.Backdrop("about"),
            Scenery.Standing(KidGender.Boy, 460, out _).At(-750, -255),
            Scenery.Standing(KidGender.Girl, 460, out _).At(750, -255),
            card,
            Kit.Picture("brand/logo", 330).With(Idle.Bob(height: 10, seconds: 4)).At(0, 320),
            Kit.CornerButton("home").As(out Button home)).With(
            new StateMachine(State.Once("Arriving", Scenery.PopIn(card, at: 0.1f))),
            new AboutScreen
            {
                websiteButton = website,
                contactUsButton = contact,
                homeButton = home,
                websiteUrl = Website,
                contactEmail = Email,
            });
    }

    private static SceneObject Link(string icon, string caption, string address, Color color) =>
        new("Link") { Kit.PillButton(icon, caption, color, 420), Kit.Line(address, 32, 490, Kit.SoftInk).At(0, -102) };
}
