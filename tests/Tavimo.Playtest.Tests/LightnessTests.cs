namespace Tavimo.Playtest.Tests;

public sealed class LightnessTests
{
    private readonly CountingGraphics _graphics = new();

    [Theory]
    [MemberData(nameof(EveryGameTests.WaysToPlay), MemberType = typeof(EveryGameTests))]
    public void A_game_allocates_nothing_while_it_waits_neither_decodes_nor_compiles_while_it_is_played_nor_decodes_as_its_stars_open(
        string gameId, GameDifficulty difficulty)
    {
        using var run = Launched(gameId, difficulty);
        var (meter, child) = (new FrameMeter(run), new Child(run) { Mistakes = 1 });
        var atStart = (Texture.DecodedLate, _graphics.Programs);
        List<long?> allocated = [];

        Waiting.AtEachKindOfStep(child, () => allocated.Add(Waiting.MostAllocated(meter)));
        child.StepEnded += () => Assert.Equal(atStart, (Texture.DecodedLate, _graphics.Programs));
        child.PlayToStars();
        run.StepSeconds(2);

        Assert.Equal(0, allocated.Max());
        Assert.Equal(atStart.DecodedLate, Texture.DecodedLate);
    }

    [Theory]
    [MemberData(nameof(EveryGameTests.WaysToPlay), MemberType = typeof(EveryGameTests))]
    public void A_game_played_again_from_its_stars_neither_decodes_nor_waits_for_a_picture_while_it_is_played(
        string gameId, GameDifficulty difficulty)
    {
        using var run = Launched(gameId, difficulty);
        var child = new Child(run);
        var (play, steps, counted) = ("first", 0, Texture.DecodedLate);
        List<string> late = [];
        child.StepEnded += () =>
        {
            if (Texture.DecodedLate > counted)
                late.Add($"{Texture.DecodedLate - counted} by step {++steps} of the {play} play");
            counted = Texture.DecodedLate;
        };

        child.PlayToStars();
        run.PlayAgain();
        (play, steps, counted) = ("second", 0, Texture.DecodedLate);
        child.PlayToStars();

        Assert.Equal("", string.Join(", ", late));
    }

    [Fact]
    public void A_screen_or_popup_allocates_nothing_while_it_waits()
    {
        using var run = Open();
        var meter = new FrameMeter(run);
        List<string> allocating = [];

        new ShellShots(run, Look).Take();

        Assert.Equal("", string.Join(", ", allocating));

        void Look(string name)
        {
            if (!ShellShots.IsPassing(name) && Waiting.MostAllocated(meter) is not 0 and var bytes)
                allocating.Add($"{name}: {bytes} bytes");
        }
    }

    [Fact]
    public void The_home_screen_holds_the_pixels_of_neither_the_splash_before_it_nor_the_cheer_that_waits_for_a_game()
    {
        using var run = Open();
        run.Screen<HomeScreen>();
        run.StepSeconds(1);

        string[] pictures = ["splash", "rays", "trophy", "balloon_blue"];
        var held = Resource.Alive<Texture>().Where(texture => pictures.Contains(texture.Name) && texture.HoldsPixels).ToList();
        Assert.Equal("", string.Join(", ", held));

        // Once a game is loaded, it may be called for at any time.
        string game = Catalog.Games.First().id;
        run.ChooseCharacter();
        run.Install(game);
        run.Launch(game);
        var cheer = Resource.Alive<Texture>().Where(texture => texture.Name is "rays" or "balloon_blue").ToList();
        Assert.NotEmpty(cheer);
        Assert.All(cheer, texture => Assert.True(texture.IsUploaded, texture.Name));
    }

    [Fact]
    public void A_game_holds_neither_the_pictures_of_the_intro_behind_it_nor_at_its_stars_those_of_its_rounds_gone_by()
    {
        const string Game = "good_behaviors";
        string[] intro = ["card_outline", "play", "loading"];
        using var run = Open();
        run.ChooseCharacter();
        run.Install(Game);
        run.Launch(Game, Hardest(Game));
        run.StepSeconds(1);
        Assert.Equal("", string.Join(", ", Holding(intro)));

        // Each round has a backdrop of its own, and behind the stars only the last one is seen.
        new Child(run).PlayToStars();
        var backdrops = Resource.Alive<Texture>().Where(texture => texture.Name.EndsWith("_backdrop")).ToList();
        Assert.True(backdrops.Count > 1);
        Assert.Single(backdrops, texture => texture.HoldsPixels);

        // The popup is pooled, and its pictures come back with it, but for the spinner, which has gone as the preview came.
        run.LeaveStars();
        run.OpenIntro(Game);
        run.StepSeconds(1);
        Assert.Equal(intro[..^1], Holding(intro));
    }

    [Theory]
    [InlineData("good_behaviors", 2, "_backdrop")] // the backdrops of its round and the next
    [InlineData("good_behaviors", 4, "_boy _girl")] // the good and the wrong deed of its round and the next
    [InlineData("color_sketch", 8, "_sketch _color")] // the layers of at most two pictures of two areas
    [InlineData("color_cloud", 1, "cloud_small cloud_medium cloud_large")] // the cloud of the difficulty played
    public void A_game_holds_the_pixels_of_at_most_the_pictures_that_it_shows_and_is_about_to_show_while_it_plays(
        string gameId, int most, string endings)
    {
        using var run = Launched(gameId, Hardest(gameId));
        var child = new Child(run) { Mistakes = 1 };
        List<int> held = [Held()];

        child.AboutToChoose += () => held.Add(Held());
        child.StepEnded += () => held.Add(Held());
        child.PlayToStars();

        Assert.InRange(held.Max(), 1, most);

        int Held() => Resource.Alive<Texture>().Count(texture =>
            endings.Split(' ').Any(ending => texture.Name.EndsWith(ending)) && texture.HoldsPixels);
    }

    [Theory]
    [InlineData("split_cards", 8)] // the cards of the category that the child chooses
    [InlineData("shadow_drop", 12)] // the look-alikes of its harder steps
    [InlineData("fruit_or_veg", 4)] // the fruit and the vegetable of its step and the next
    [InlineData("shape_box", 9)] // the shapes of its harder steps, and the objects of its step and the next
    [InlineData("tap_and_count", 2)] // the items of its turn and the next
    [InlineData("count_picker", 2)] // the items of its step and the next
    [InlineData("arkan_islam", 13)] // the pillars, and the other things of its step and the next
    public void A_game_that_picks_among_its_shared_pictures_holds_the_pixels_of_at_most_those_that_it_may_show(string gameId, int most)
    {
        using var run = Open();
        var content = AppRoot.Instance.Content;
        List<Texture> shared = [];
        List<int> held = [];
        // What was let go of in a frame keeps its pixels into the next, and is not counted.
        run.FrameEnded += () => held.Add(shared.Count(texture => texture is { IsHeld: true, HoldsPixels: true }));

        // From its download on: what it may show at another difficulty is never decoded.
        run.ChooseCharacter();
        run.Install(gameId);
        shared.AddRange(content.GetAllRequiredSpriteKeys(Catalog.Find(gameId))
            .Select(key => content.SharedSprites!.TryGetSprite(key, out var sprite) ? sprite.Texture : null)
            .OfType<Texture>());
        run.Launch(gameId, Hardest(gameId));
        new Child(run).PlayToStars();

        Assert.True(shared.Count > most);
        Assert.InRange(held.Max(), 1, most);
    }

    [Fact]
    public void Two_hundred_launches_and_exits_leave_nothing_behind()
    {
        var (first, last) = Census.AroundLaunches(200);

        Assert.Equal(first, last);
    }

    private static List<string> Holding(string[] pictures) =>
        [.. pictures.Where(name => Resource.Alive<Texture>().Any(texture => texture.Name == name && texture.HoldsPixels))];

    private static GameDifficulty Hardest(string gameId) => Catalog.WaysToPlay(Catalog.Find(gameId)).Last().Difficulty;

    private AppRun Launched(string gameId, GameDifficulty difficulty)
    {
        var run = Open();
        run.ChooseCharacter();
        run.Install(gameId);
        run.Launch(gameId, difficulty);
        return run;
    }

    private AppRun Open() =>
        new(prepare: host => (host.Graphics, host.Speaker) = (_graphics, new SilentSpeaker(host))) { DrawsEveryFrame = true };
}
