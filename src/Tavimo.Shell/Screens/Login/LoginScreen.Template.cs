/*
 * Builds the login screen's objects, pops the brand and the two buttons in one after another, and
 * hands the buttons to the LoginScreen component.
 */
namespace Tavimo.Shell;

public sealed partial class LoginScreen
{
    /// <summary>
    /// The out variables are filled while Fill's arguments are evaluated, so the With call after it
    /// can already use them.
    /// </summary>
    internal static SceneObject Compose() => Kit.Fill(
        "Login",
        Kit.Backdrop("about"),
        Scenery.Brand(400).At(0, 270).As(out var brand),
        Scenery.Standing(KidGender.Boy, 520, out _).At(-560, -225),
        Scenery.Standing(KidGender.Girl, 520, out _).At(560, -225),
        Kit.PillButton("guest", "الدخول كضيف", Palette.Coral, 540).At(0, -200).As(out Button guest),
        Kit.PillButton("login", "تسجيل الدخول", Palette.Teal, 540).At(0, -370).As(out Button login)).With(
        new StateMachine(State.Once(
            "Arriving", [Scenery.PopIn(brand, 0.1f), Scenery.PopIn(guest.Owner, 0.2f), Scenery.PopIn(login.Owner, 0.3f)])),
        new LoginScreen { guestButton = guest, loginButton = login });
}
