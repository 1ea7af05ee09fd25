/*
 * Builds the first page of the home screen and the two machines that move it. Machine shows and
 * hides the whole content, while Choice replaces the welcome with the question and makes the two
 * characters pressable. Choice lives inside the content, so it is reset when the content is
 * switched off; Machine sits on the root around it and can therefore switch the content on again.
 */
namespace Tavimo.Shell;

/// <summary>The home screen's first page, on which the play button gives way to the choice of a character.</summary>
internal sealed class FrontPage
{
    public readonly SceneObject Root, PlayBadge;
    public readonly StateMachine Machine, Choice;
    public readonly Button Play, Settings, Progress, About, Exit;
    public readonly CharacterChoice Boy = new(KidGender.Boy), Girl = new(KidGender.Girl);

    public FrontPage()
    {
        var cues = Cues.Bank(Cues.Voice("ask", "menu_vo_boyorgirl"));
        var play = Kit.RoundButton("play", Palette.Coral, 290).As(out Play).With(Kit.Beckon());
        Play.Face!.Add(Scenery.Badge(120).At(118, 108).As(out PlayBadge));

        var content = Kit.Fill(
            "Content",
            Kit.Backdrop("home"),
            Scenery.Sun(260).At(-730, 200),
            new SceneObject("Clouds") { Scenery.Cloud(270, drift: -60).At(-390, 390), Scenery.Cloud(320, drift: 70).At(500, 220) }
                .As(out var clouds),
            Scenery.Butterfly(reach: 90, seconds: 9).At(-810, -390),
            Scenery.Butterfly(reach: -70, seconds: 7).At(800, -340),
            new SceneObject("Welcome")
            {
                Scenery.Brand(400).At(0, 285).As(out var brand),
                new SceneObject("Start") { play }.At(0, -280).As(out var start),
            }.With(new GivesWayToPopups()).As(out var welcome),
            Kit.Title("ولد أم بنت؟", 560).At(0, 400).Inactive().As(out var question),
            Boy.Root,
            Girl.Root,
            Kit.CornerButton("settings").As(out Settings),
            Kit.RoundButton("progress", Palette.Plum).At(670, 425).As(out Progress),
            Kit.RoundButton("info", Palette.Blue).Named("about").At(-670, 425).As(out About),
            Kit.RoundButton("exit", Palette.Coral).At(-840, 425).As(out Exit));

        // The welcome has shrunk away by 0.25, when the question pops in. The characters' offers
        // share this clip's clock, so their buttons become pressable at 0.3, just after the play
        // button has gone.
        Clip choose =
        [
            Track.Scale(welcome).To(0, at: 0.25f, Ease.InBack),
            Track.Active(welcome).From(true).To(false, at: 0.25f),
            Track.Opacity(clouds).To(0, at: 0.4f),
            Track.Active(question).From(true),
            Scenery.PopIn(question, at: 0.25f),
            .. Boy.Offer,
            .. Girl.Offer,
            cues.Says("ask", at: 0.35f),
        ];
        // A second "Show" is ignored once the choice is out, so the question is not asked again
        // over itself.
        Choice = content.Add(new StateMachine(
            State.Still("Welcome").On("Show", goTo: "Choice"),
            State.Once("Choice", choose).Ignore("Show")));

        // Switching the content off puts every machine in it back to its start, so the page always returns to its play button.
        Clip arrive = [Track.Active(content).From(true), Scenery.PopIn(brand, at: 0.15f), Scenery.PopIn(start, at: 0.3f)];
        // The content stays on for the length of the places' slide and goes only at its end; a
        // shorter time would take the page away while the slide is still running.
        Clip leave = Track.Active(content).From(true).To(false, at: PlacePages.SlideSeconds);
        // Each state ignores the trigger that leads to itself, so a repeated "Show" or "Hide" does
        // not replay its clip.
        Machine = new StateMachine(
            State.Once("Shown", arrive).Ignore("Show").On("Hide", goTo: "Hidden"),
            State.Once("Hidden", leave).Ignore("Hide").On("Show", goTo: "Shown"));
        Root = Kit.Fill("Front page", content).With(cues, Machine);
    }
}
