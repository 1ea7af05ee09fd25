/*
 * Builds the About screen: a card with an introduction between two standing children, a logo, a
 * home button and up to two links. The parameterless Compose passes on the addresses given to the
 * build, and the other one leaves out the link for a blank address and shrinks the card when none
 * is left. The finished buttons and addresses go to the AboutScreen component, and a state machine
 * pops the card in.
 */
namespace Tavimo.Shell;

public sealed partial class AboutScreen
{
    // A sentence a line.
    private const string Introduction =
        "تافيمو لعبة تعليمية للأطفال من سن الثالثة إلى السادسة، تدور أحداثها في المدرسة والمسجد والحديقة.\n"
        + "يتعلّم فيها طفلك الأعداد والألوان والأشكال، وحسن الخلق والمعرفة الإسلامية.\n"
        + "تبقى نتائج طفلك على هذا الجهاز، ولا تُرسَل إلى أي مكان.\n"
        + "ولا يُستخدم الإنترنت إلا لتحميل الألعاب.";

    internal static SceneObject Compose() => Compose(AboutAddresses.Website, AboutAddresses.ContactEmail);

    /// <summary>The screen with a link for each address that is not blank.</summary>
    internal static SceneObject Compose(string website, string email)
    {
        // A button stays null when its address is blank, and the component receives it as null.
        Button? websiteButton = null, contactButton = null;
        List<SceneObject> links = [];
        if (!string.IsNullOrWhiteSpace(website))
        {
            links.Add(Link("web", "موقعنا", website.Trim(), Palette.Blue).As(out Button button));
            websiteButton = button;
        }

        if (!string.IsNullOrWhiteSpace(email))
        {
            links.Add(Link("mail", "راسلنا", email.Trim(), Palette.Plum).As(out Button button));
            contactButton = button;
        }

        // The first link is on the right; a lone one stands in the middle.
        foreach (var (index, link) in links.Index())
            link.At(links.Count == 1 ? 0 : 255 - (510 * index), -190);

        // Without links the card ends below the text, and keeps its top edge under the logo.
        float shorter = links.Count == 0 ? 200 : 0;
        // Shrinking by 200 and rising by 100 keeps the top edge in place: -110 + 360 and -10 + 260
        // are both 250. The title and the text are moved down by the same 100 inside the card, so
        // they stay where they were on the screen.
        var card = Kit.Card(1120, 720 - shorter).At(0, -110 + (shorter / 2)).Holding(
        [
            Kit.Line("عن تافيمو", 76, 800).At(0, 200 - (shorter / 2)),
            Kit.Paragraph(Introduction, 40, 1020, 270).At(0, 15 - (shorter / 2)),
            .. links,
        ]);

        // The card is used twice, as a child of the screen and as the target of the arrival
        // animation, so both must get the same object.
        return Kit.Fill(
            "About",
            Kit.Backdrop("about"),
            Scenery.Standing(KidGender.Boy, 460, out _).At(-790, -255),
            Scenery.Standing(KidGender.Girl, 460, out _).At(790, -255),
            card,
            Kit.Picture("brand/logo", 330).With(Idle.Bob(height: 10, seconds: 4), new GivesWayToPopups()).At(0, 320),
            Kit.CornerButton("home").As(out Button home)).With(
            new StateMachine(State.Once("Arriving", Scenery.PopIn(card, at: 0.1f))),
            new AboutScreen
            {
                websiteButton = websiteButton,
                contactUsButton = contactButton,
                homeButton = home,
                websiteUrl = website,
                contactEmail = email,
            });
    }

    /// <summary>
    /// The address is wider than its button. Centred at 255 its 490 units run from 10 to 500, so
    /// two links side by side do not touch and both stay within the card's half width of 560.
    /// </summary>
    private static SceneObject Link(string icon, string caption, string address, Color color) =>
        new("Link") { Kit.PillButton(icon, caption, color, 420), Kit.Line(address, 32, 490, Kit.SoftInk).At(0, -102) };
}
