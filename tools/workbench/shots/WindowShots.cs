/*
 * Drives the game through its windows and writes a picture of each, checking the labels on screen
 * at every shot. Take starts one game per starting save, and Play hands each to a method that
 * steps through the windows. Those methods go through Save, which runs a script, waits, takes the
 * shot and adds to Taken and Flaws. Within one game the order matters, because each step starts
 * from the screen that the step before it left.
 */
using QZ;

namespace TenthDoor.Workbench;

/// <summary>Photographs every window in one language, over the sample chapter. What no button leads to is opened directly.</summary>
public sealed class WindowShots(PlayOptions options, string folder)
{
    /// <summary>
    /// Set by Play for the length of one session; the photographing methods work only when called
    /// through it.
    /// </summary>
    private Playthrough game = null!;

    /// <summary>The files written so far.</summary>
    public List<string> Taken { get; } = [];

    /// <summary>The labels that spill out of their rectangles or lack a glyph.</summary>
    public List<string> Flaws { get; } = [];

    /// <summary>
    /// The first session uses the options as the caller gave them; the others replace the starting
    /// save to reach windows that depend on progress.
    /// </summary>
    public void Take()
    {
        Play(options, FirstLaunch);
        Play(options with { Start = new StartingSave(7) }, Title);
        Play(options with { Start = new StartingSave(10) }, AfterTheEnd);
        // These eight share one game, so each must leave the screen ready for the next.
        Play(options with { Start = new StartingSave(6) }, () =>
        {
            Dialogue();
            ChapterNames();
            Inventory();
            Gold();
            Hints();
            Messages();
            Confirmations();
            Extras();
        });
        Play(options with { Start = new StartingSave(6), Profile = new() { IsEditor = true } }, DeveloperWindows);
    }

    private void FirstLaunch()
    {
        // Save waits another 0.8 seconds after its script, so this shot comes 1.4 seconds in,
        // before the opening is waited for.
        Save("logo", "wait 0.6");
        game.WaitUntil(() => Sight.IsOpen(WindowName.Window_Start), "the opening");
        Save("opening", "wait 3.5");
        Save("title-new", "talk");
    }

    private void Title()
    {
        Save("title", "talk");
        Save("erase", "tap erase");
        Save("review", "tap refuse chapters; wait 1");
        Save("review-locked", "tap 486,484");
        Save("collection-album", "tap closeBook; wait 1; tap collect; wait 1");
        Save("collection-things", "tap ribbon1");
        Save("collection-honours", "tap ribbon2");
    }

    private void AfterTheEnd()
    {
        Save("review-all", "tap chapters; wait 1; tap 486,484");
        Save("trailer", "tap closeBook; wait 1; start; wait 4");
    }

    private void Dialogue()
    {
        game.Enter();
        game.WaitUntil(() => Sight.IsTalking, "the dialogue");
        game.Wait(1);
        // The number of lines is not fixed here: the loop runs until a tap closes the chat window,
        // numbering the pictures from 1.
        for (int line = 1; Sight.IsTalking; line++)
        {
            // Without this the picture could show a half-typed line.
            game.WaitUntil(() => !Window_Chat.GetWindow()!.m_isTypeWord, "the line to be typed");
            Save($"dialogue-{line}");
            game.TapAt(Targets.PointOn(Targets.Named(nameof(Window_Chat.Btn_ContentClick)))!.Value);
            // Gives the tap time to act before the loop asks again whether the dialogue is still
            // open.
            game.Wait(0.5f);
        }
    }

    /// <summary>Every chapter's name as its opening shows it, whether or not the game holds that chapter yet.</summary>
    private void ChapterNames()
    {
        foreach (var chapter in Enum.GetValues<MissionName>())
        {
            Window_Common.GetWindow()!.ShowName(chapter);
            Save($"chapter-name-{(int)chapter}", "wait 0.4");
        }

        // Lets the last name pass before Inventory starts to tap.
        game.Wait(5);
    }

    private void Inventory()
    {
        Save("inventory", "tap bow bit badge; wait 2");
        Save("item-large", "select QZ_M6Item_4");
        // The "back" leaves the large item view of the picture before, so that the two items can
        // be selected.
        Save("combine", "back; select QZ_M6Item_1; select QZ_M6Item_2");
        Save("combined", "tap CompoundButton; wait 2");
        Save("tasks", "tap CloseCompoundComplete; wait 2; tap tasks");
        Save("settings", "tap dismiss settings");
        Save("settings-silent", "tap soundSwitch");
        game.Tap("dismiss");
    }

    private void Gold()
    {
        Save("hint-offer", "tap hint");
        // The starting save leaves Gold at 0, so this refusal has to be photographed before the
        // film and the wheel are played.
        Save("too-little-gold", "tap buy");
        game.Tap("ok");
        Window_Store.GetWindow()!.ShowFinger();
        Save("store");
        Save("film", "tap watch; wait 1");
        Save("reward", "wait 3");
        Save("wheel", "tap ok dismiss lucky");
        // The count is set directly between the wheel's two pictures, rather than earned by play.
        GameDataManager.LuckyCount = 1;
        Save("wheel-ready", "tap watch; wait 4");
        game.Tap("spin");
        // Polls the wheel's state instead of waiting a set time, so the prize is photographed only
        // once the spin is over.
        game.WaitUntil(() => Window_Lucky.GetWindow()!.CurState == Window_Lucky.State.None, "the wheel to stop");
        Save("wheel-prize");
        game.Tap("dismiss");
    }

    private void Hints()
    {
        Save("hint", "wait 3; tap hint buy");
        Save("hint-settled", "tap closePages; use QZ_M6Item_3 on padlock; wait 3; tap hint");
        game.Tap("closePages");
    }

    private void Messages()
    {
        // The buttons and notices are called up directly, with null for their callbacks, so one
        // picture holds them together without a puzzle being open.
        var (root, hud) = (UIRoot.Instance, Window_Common.GetWindow()!);
        root.ShowTop("TopTips_100");
        root.ShowSkipBtn(2, null);
        root.ShowResetBtn(null);
        root.ShowRightBottomText("");
        hud.ShowSkipBtn(2, null);
        hud.ShowResetBtn(null);
        hud.ShowPromptBtn("Tips1002");
        hud.ShowTaskRed();
        Save("puzzle-buttons");
        // Clears the corner text, which would otherwise be left for the pictures that follow.
        root.HideRightBottomText();
        Save("rules", "wait 3; tap prompt");
        game.Tap("promptPanel");
        root.ShowGameText("Tips1004".ToLanguage());
        Save("game-text", "wait 1");
        game.Tap("gameText");
        // A save at chapter 6 counts the tutorial as done, so the flag is cleared before the guide
        // is called up.
        GameDataManager.IsGuideOK = false;
        root.m_Guide.InitClick("", hud.m_TipsRect, "ClickTips", null);
        Save("guide");
        game.Tap("guideSkip");
    }

    private void Confirmations()
    {
        // One box serves both questions. It has no callbacks to run, so it is closed from code and
        // not by a tapped answer.
        var box = Window_CW.OpenWindow()!;
        box.ShowSkipConfirm(2, null);
        Save("confirm-skip");
        box.ShowReViewStart(null, null);
        Save("confirm-review");
        box.Close();
    }

    private void Extras()
    {
        Window_MoreGame.OpenWindow();
        Save("more-games-1");
        Save("more-games-2", "tap entry2");
        Save("more-games-3", "tap entry3");
        game.Tap("dismiss");
        Window_Aprise.OpenWindow();
        // The rating window stays open, which is harmless only while Extras is the last step of
        // its session.
        Save("rating");
    }

    private void DeveloperWindows()
    {
        Save("map", "start; tap map");
        Save("developer-items", "tap dismiss grantItem");
        game.Tap("dismiss");
        Window_Test.OpenWindow();
        // The path picks the node named chapter that lies below Window_Test, not another of the
        // same name.
        Save("developer-tools", "tap Window_Test/chapter");
        Window_Test.CloseWindow();
        AssetBundleManager.GetPrefabs("GameLoading")!.Instantiate<GameLoading>(UIRoot.Instance.Node).ShowLoading(null, null);
        Save("loading", "wait 1");
    }

    /// <summary>
    /// The using disposes the game even when a step throws; the exception then ends Take, and later
    /// sessions do not run.
    /// </summary>
    private void Play(PlayOptions start, Action photograph)
    {
        using (game = new Playthrough(Overlay.Sample(start)))
            photograph();
    }

    /// <param name="script">What leads to the picture: commands separated by semicolons.</param>
    private void Save(string name, string script = "")
    {
        // An empty script serves callers that have already brought up the screen by direct calls.
        game.Run(script);
        game.Wait(0.8f);
        Taken.Add(Path.Combine(folder, name + ".png"));
        game.Shot(Taken[^1]);
        // Reads the same screen that was just photographed. A label that stays up is reported
        // again for each picture, under that picture's path; hidden and empty labels are passed
        // over.
        Flaws.AddRange(Targets.ActiveNodes()
            .Select(node => node.Get<Label>())
            .Where(label => label is { IsRunning: true, Text: not "" } && (label.Overflows || label.HasMissingGlyphs))
            .Select(label => $"{Taken[^1]}: \"{label!.Text}\" does not fit {label.Node}, or lacks a glyph."));
    }
}
