/*
 * Drives the home screen by setting triggers on state machines and holds no pictures of its own.
 * Opening the categories shows one machine and hides the other, and going home does the reverse.
 * Page changes go through CurrentPage, which keeps the number in range, and then set the trigger
 * for that page. Character select also starts a routine that plays the finger hints; opening the
 * categories stops it and sets _hintDone, so it is not started again by this view.
 */
namespace Tavimo.Shell;

/// <summary>Moves the home screen between its pages, and points at the mascots when a child hesitates to choose one.</summary>
public sealed class HomeView : ScreenView
{
    public StateMachine? categoriesPage, homePage;
    public StateMachine? tolomaCharacter, kirpaCharacter, buttonsGroup;
    public StateMachine? fingerKirpaHint, fingerTolomaHint;

    /// <summary>Seconds without a press before the fingers play.</summary>
    public float hintDelay = 8;

    /// <summary>Seconds after each play before the count starts again.</summary>
    public float hintInterval = 10;

    public int maxPageNumber = 3;

    private static readonly int Show = StateMachine.HashOf("Show"), Hide = StateMachine.HashOf("Hide"), Play = StateMachine.HashOf("Play");
    private static readonly int[] PageTriggers = TriggersOf("Page1", "Page2", "Page3");
    private static readonly int[] InstantTriggers = TriggersOf("Instant1", "Instant2", "Instant3");

    private Routine? _hint;
    private bool _hintDone;

    /// <summary>
    /// Clamped on every set, so callers may pass CurrentPage + 1 on the last page: with
    /// maxPageNumber 3, a 4 is stored as 3. The inner Max keeps Math.Clamp from throwing when
    /// maxPageNumber is below 1.
    /// </summary>
    public int CurrentPage { get; private set => field = Math.Clamp(value, 1, Math.Max(1, maxPageNumber)); } = 1;

    public void ShowCharacterSelect()
    {
        Anim.SetTrigger(tolomaCharacter, Show);
        Anim.SetTrigger(kirpaCharacter, Show);
        Anim.SetTrigger(buttonsGroup, Show);
        if (_hintDone)
            return;

        // Stops an earlier routine first, so that two never count side by side when character
        // select is shown twice.
        _hint?.Stop();
        _hint = StartRoutine(HintWhenIdle());
    }

    public void ShowCategories()
    {
        OpenCategories();
        SetPage(1);
    }

    /// <summary>Opens the places on a page, without sliding there.</summary>
    public void ShowCategoriesAtPage(int page)
    {
        OpenCategories();
        CurrentPage = page;
        TriggerCurrentPage(InstantTriggers);
    }

    public void NextPage() => SetPage(CurrentPage + 1);

    public void PreviousPage() => SetPage(CurrentPage - 1);

    public void SetPage(int page)
    {
        CurrentPage = page;
        // Clears page triggers still waiting from earlier taps, so that only the latest page is
        // asked for.
        ResetOnCategories(PageTriggers);
        TriggerCurrentPage(PageTriggers);
    }

    public void ShowHome()
    {
        _hint?.Stop();
        // A Show or Instant trigger left pending could otherwise reopen the categories after Hide.
        ResetOnCategories([Show, .. InstantTriggers]);
        HideCategories();
    }

    public void HideCategories()
    {
        Anim.SetTrigger(categoriesPage, Hide);
        Anim.SetTrigger(homePage, Show);
    }

    private static int[] TriggersOf(params string[] names) => Array.ConvertAll(names, StateMachine.HashOf);

    private void OpenCategories()
    {
        _hintDone = true;
        _hint?.Stop();
        Anim.SetTrigger(categoriesPage, Show);
        Anim.SetTrigger(homePage, Hide);
    }

    /// <summary>
    /// The page number is one-based and the array zero-based. Should maxPageNumber exceed the
    /// triggers, the last one serves: page 5 of three gives Min(5, 3) - 1 = 2.
    /// </summary>
    private void TriggerCurrentPage(int[] triggers) =>
        Anim.SetTrigger(categoriesPage, triggers[Math.Min(CurrentPage, triggers.Length) - 1]);

    private void ResetOnCategories(ReadOnlySpan<int> triggers)
    {
        foreach (int trigger in triggers)
            Anim.ResetTrigger(categoriesPage, trigger);
    }

    private IEnumerator<Wait> HintWhenIdle()
    {
        while (true)
        {
            // Any press puts the count back to 0. Presses during the hintInterval wait are not
            // looked at, so with the defaults two plays lie at least 10 + 8 = 18 seconds apart.
            for (float idle = 0; idle < hintDelay; idle = Pointer.WasPressed ? 0 : idle + Clock.Delta)
                yield return Wait.NextFrame;

            Anim.SetTrigger(fingerKirpaHint, Play);
            Anim.SetTrigger(fingerTolomaHint, Play);
            yield return Wait.Seconds(hintInterval);
        }
    }
}
