/*
 * Walks the home screen as a child or parent would: the front page, the choice of a character, the
 * pages of places and the popups opened from there. The constructor visits Home, so each test
 * starts on the front page. Most steps press buttons by name and compare the names that can then
 * be pressed, while others read the view, the sounds heard or the look of a popup's buttons. Time
 * is simulated, which lets the tests measure idle hints and overlapping voices exactly.
 */
using Tavimo.Games;

namespace Tavimo.Shell.Tests;

public class HomeScreenTests : ScreenTest
{
    /// <summary>
    /// Kept in alphabetical order, like the other lists that are compared with Pressable.
    /// </summary>
    private static readonly string[] FrontPageButtons = ["about", "exit", "play", "progress", "settings"];

    private readonly HomeScreen _home;

    public HomeScreenTests() => _home = Visit<HomeScreen>(ScreenId.Home);

    private static HomeView View => Stage.FindAll<HomeView>().Single();

    [Fact]
    public void A_guest_chooses_a_character_turns_the_pages_and_comes_home_again()
    {
        Assert.Equal(FrontPageButtons, Pressable);

        ClickThrough("play");
        Assert.Equal(["about", "boy", "exit", "girl", "progress", "settings"], Pressable);

        // «ولد أم بنت؟» names the boy first, and Arabic begins on the right.
        Assert.True(ButtonNamed("boy").Transform.Position.X > ButtonNamed("girl").Transform.Position.X);

        ClickThrough("girl");
        Assert.Equal(KidGender.Girl, App.Settings.Gender);
        // The first place has no previous button, and the last one below has no next.
        Assert.Equal(["home", "next", "school"], Pressable);

        ClickThrough("next");
        Assert.Equal(["home", "masjid", "next", "previous"], Pressable);
        // Turning a page must not leave a second backdrop on stage.
        Assert.Single(Stage.FindAll<Image>(), image => image.Name == "Backdrop");

        ClickThrough("next");
        Assert.Equal(["home", "park", "previous"], Pressable);

        ClickThrough("home");
        Assert.Equal(FrontPageButtons, Pressable);
        Assert.Single(Stage.FindAll<Image>(), image => image.Name == "Backdrop");

        ClickThrough("play", "boy");
        // The choice is offered again after going home, and the new answer replaces the stored
        // girl.
        Assert.Equal(KidGender.Boy, App.Settings.Gender);
        Assert.Equal(["home", "next", "school"], Pressable);
    }

    [Fact]
    public void Logged_in_play_leads_straight_to_the_places_whose_pages_end_at_both_sides()
    {
        App.Settings.Mode = UserMode.LoggedIn;
        ClickThrough("play");

        // Page 1 is the first place, so going back from it must change nothing.
        View.PreviousPage();
        Assert.Equal(1, View.CurrentPage);

        // Four turns from page 1 would reach 5, but the view has to stop at 3.
        for (int turn = 0; turn < 4; turn++)
            View.NextPage();
        Settle();
        Assert.Equal(3, View.CurrentPage);
        Assert.Contains("park", Pressable);
    }

    [Theory]
    [InlineData(0, "school", ScreenId.SchoolGameSelect)]
    [InlineData(1, "masjid", ScreenId.MasjidGameSelect)]
    [InlineData(2, "park", ScreenId.ParkGameSelect)]
    public void Back_from_a_place_returns_to_its_page_once(int turns, string place, ScreenId screen)
    {
        // Builds the route from the number of turns: 2 gives play, boy, next, next, park.
        ClickThrough(["play", "boy", .. Enumerable.Repeat("next", turns), place]);
        Assert.Equal(screen, App.Screens.CurrentId);

        Heard.Clear();
        ClickThrough("back");
        Assert.Contains(place, Pressable);
        // Places are counted from 1, so no turns means page 1 and two turns mean page 3.
        Assert.Equal(turns + 1, View.CurrentPage);
        // The sounds were cleared before going back, so this proves that the greeting is not
        // repeated on return.
        Assert.DoesNotContain(Heard, clip => clip.Contains("salam"));

        // The place is remembered for one return only; the next visit opens on the front page.
        Visit<HomeScreen>(ScreenId.Home);
        Assert.Equal(FrontPageButtons, Pressable);
    }

    [Fact]
    public void The_fingers_play_after_eight_idle_seconds_then_every_eighteen_and_never_after_a_choice()
    {
        ClickThrough("play");
        Run.StepSeconds(5);
        Run.Tap(new Vector2(5, 5));

        // The tap starts the idle count afresh: 8 seconds remain and not the 3 left over from
        // before it.
        Assert.Equal(8, SecondsUntilHint(), tolerance: 0.1);
        Run.StepSeconds(5);
        // Five of the eighteen seconds between hints have passed, which leaves 13.
        Assert.Equal(13, SecondsUntilHint(), tolerance: 0.1);

        ClickThrough("boy", "home", "play");
        // Once a character has been chosen the hint must not return, so the wait runs out and
        // throws.
        Assert.Throws<TimeoutException>(() => SecondsUntilHint());

        double SecondsUntilHint()
        {
            double from = Run.Host.Now;
            // Both fingers must be pointing in the same step for the hint to count.
            Run.StepUntil(() => View.fingerKirpaHint!.IsIn("Pointing") && View.fingerTolomaHint!.IsIn("Pointing"));
            return Run.Host.Now - from;
        }
    }

    [Theory]
    [InlineData(0.6)]
    [InlineData(1.3)]
    [InlineData(6)]
    public void No_two_voices_sound_together_however_fast_the_child_taps(double secondsBetweenTaps)
    {
        // Remembers the clip last started on each source, because the event reports only the one
        // starting now.
        Dictionary<AudioSource, string> clips = [];
        List<string> overlaps = [];
        Speakers.Started += (source, clip) =>
        {
            if (IsVoice(clip.Name))
            {
                // A voice counts as overlapped only if another source is still playing one; a new
                // clip on the same source is not counted.
                overlaps.AddRange(clips.Where(each => each.Key != source && each.Key.IsPlaying && IsVoice(each.Value))
                    .Select(each => each.Value));
            }

            // Stored after the check, so the comparison sees only clips that began earlier.
            clips[source] = clip.Name;
        };

        // Home is visited again because the sounds of the constructor's visit came before the
        // subscription.
        Visit<HomeScreen>(ScreenId.Home);
        foreach (string name in "play girl next next previous home play boy school".Split())
        {
            Run.StepSeconds(secondsBetweenTaps);
            Tap(ButtonNamed(name));
        }

        Settle();
        Assert.Empty(overlaps);
        // These guard against an empty success: without any voices the overlap list would be empty
        // too.
        Assert.Contains("menu_vo_category_park.girl", Heard);
        Assert.Contains("menu_vo_choosegame.boy", Heard);
        Assert.Empty(Run.Complaints);

        static bool IsVoice(string clip) => clip.Contains("vo_");
    }

    [Fact]
    public void Only_the_place_with_a_new_game_and_the_play_button_wear_badges()
    {
        Assert.Equal([false, false, false, false], Badges(_home));

        Games.Get(ParkGame)!.releaseDate = "2027-03-01";
        // The order is play, school, masjid, park, so a new park game lights the first and the
        // last.
        Assert.Equal([true, false, false, true], Badges(Visit<HomeScreen>(ScreenId.Home)));

        static bool[] Badges(HomeScreen home) =>
            [home.playBtnBadge!.IsActive, home.schoolBtnBadge!.IsActive, home.masjidBtnBadge!.IsActive, home.parkBtnBadge!.IsActive];
    }

    [Fact]
    public void Deleting_a_game_and_clearing_the_history_ask_with_a_warning_and_leaving_asks_plainly()
    {
        (string Icon, Color Face) plain = ("check", Palette.Teal), warning = ("delete", AnswerPair.Warning);
        Install(SchoolGame);

        ClickThrough("exit");
        Assert.Equal(plain, Look(Top<ConfirmPopup>().okBtn));
        Click(Top<ConfirmPopup>().cancelBtn);

        var intro = Open<GameIntroPopup>(() => ShellUI.ShowGameIntro(GameTileModelMapper.ToTileModel(Games.items[0]), null, null, null));
        Click(intro.deleteButton);
        // In a warning the cancel button turns teal, while in the plain question after it cancel
        // is coral.
        Assert.Equal([warning, ("close", Palette.Teal)], [Look(Top<ConfirmPopup>().okBtn), Look(Top<ConfirmPopup>().cancelBtn)]);
        Click(Top<ConfirmPopup>().cancelBtn);
        Click(intro.closeButton);

        ClickThrough("progress");
        Click(Top<SkillReportPopup>().clearHistoryButton);
        Assert.Equal(warning, Look(Top<ChildLockPopup>().okBtn));
        Click(Top<ChildLockPopup>().cancelBtn);
        Click(Top<SkillReportPopup>().closeButton);

        // The same popups, taken again from their pools, forget the warning.
        ClickThrough("exit");
        Assert.Equal([plain, ("close", Palette.Coral)], [Look(Top<ConfirmPopup>().okBtn), Look(Top<ConfirmPopup>().cancelBtn)]);
        Click(Top<ConfirmPopup>().cancelBtn);
        Assert.Equal(plain, Look(Open<ChildLockPopup>(() => ShellUI.ShowChildLock(ChildLockDifficulty.Hard, null)).okBtn));

        static (string, Color) Look(Button? button)
        {
            // Relies on the order of the images: the last active one is the icon, and the one with
            // the pill sprite gives the face colour.
            var images = button!.Owner.GetAllInChildren<Image>(activeOnly: true);
            return (images[^1].Sprite!.Name, images.Single(image => image.Sprite?.Name == "pill").Color);
        }
    }

    [Fact]
    public void The_emblem_and_play_button_behind_a_popups_badge_and_edge_step_back_while_it_is_open()
    {
        // Collected while the front page is uncovered, so that the same objects can be checked
        // both during the popup and after it.
        SceneObject[] behind = [Stage.FindAll<Image>().First(image => image.Sprite?.Name == "logo").Owner, ButtonNamed("play").Owner];

        ClickThrough("exit");
        Assert.All(behind, piece => Assert.Equal(0, Seen(piece)));

        Click(Top<ConfirmPopup>().cancelBtn);
        Settle();
        Assert.All(behind, piece => Assert.Equal(1, Seen(piece)));
    }

    [Fact]
    public void A_short_answer_sits_as_close_to_its_icon_as_a_longer_one()
    {
        ClickThrough("exit");
        Assert.Equal(Gap(Top<ConfirmPopup>().okBtn), Gap(Top<ConfirmPopup>().cancelBtn), tolerance: 1);

        static double Gap(Button? button)
        {
            var label = button!.Owner.GetInChildren<Label>()!;
            var glyph = button.Owner.GetAllInChildren<Image>(activeOnly: true)[^1].Owner;
            // The icon's left edge less the text's right edge. An icon centred at 60 and 40 wide,
            // beside text centred at -10 and 80 wide, gives 40 - 30 = 10. TextSize is used so that
            // empty space in the label's box doesn't count.
            return glyph.Transform.LocalPosition.X - (glyph.Rect!.Size.X / 2) - label.Owner.Transform.LocalPosition.X - (label.TextSize.X / 2);
        }
    }

    [Fact]
    public void Exit_quits_only_when_it_is_confirmed()
    {
        ClickThrough("exit");
        Click(Top<ConfirmPopup>().cancelBtn);
        // The refusal is checked first, in the same run, so the later quit can only come from the
        // confirmation.
        Assert.False(Run.Runtime.IsQuitRequested);

        ClickThrough("exit");
        Click(Top<ConfirmPopup>().okBtn);
        Assert.True(Run.Runtime.IsQuitRequested);
    }
}
