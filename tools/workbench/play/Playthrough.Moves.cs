using QZ;

namespace TenthDoor.Workbench;

// The habits of a player, each made of taps.
public sealed partial class Playthrough
{
    /// <summary>Longer than the pause before a view's opening dialogue and than a pop-up's scaling in.</summary>
    private const float Quiet = 0.4f;

    /// <summary>Plays commands of a <see cref="Script"/>, separated by semicolons.</summary>
    public void Run(string commands) => Array.ForEach(commands.Split(';'), line => Script.Run(this, line));

    /// <summary>Raised with each line of dialogue that is clicked away.</summary>
    public event Action<string>? Heard;

    /// <summary>From the logo, by the title's start button, into the saved chapter.</summary>
    public void Enter()
    {
        WaitUntil(
            () => Targets.Named(nameof(Window_Start.Btn_StartGame)).Exists(node => node.Require<Button>().Responds), "the title");
        Wait(1);
        Tap(nameof(Window_Start.Btn_StartGame));
        WaitUntil(() => Sight.Chapter is not null || Sight.IsOpen(WindowName.Window_Herald), "the chapter");
    }

    /// <summary>Clicks through dialogues and sits out cut-scenes until the game has been waiting for the player a moment.</summary>
    public void Settle()
    {
        float quiet = 0;
        WaitUntil(
            () =>
            {
                quiet = Sight.IsTalking || Sight.IsAboutToTalk || Sight.IsBlocked ? 0 : quiet + Clock.RealDelta;
                Talk();
                return quiet > Quiet;
            },
            "input to be free");
    }

    /// <summary>The line last raised by <see cref="Heard"/>, so that a line tapped twice is heard once.</summary>
    private (string Text, double At) lastHeard;

    /// <summary>Clicks through the dialogue on screen, if there is one.</summary>
    /// <remarks>
    /// Each line is heard whole before the tap that may end it: a tap meant to finish the typing can land as the typing ends,
    /// and then turns the line.
    /// </remarks>
    public void Talk() => WaitUntil(
        () =>
        {
            if (Sight.IsTalking && Targets.PointOn(Targets.Named(nameof(Window_Chat.Btn_ContentClick))) is { } point)
            {
                if (Window_Chat.GetWindow() is { m_isBegin: true, m_LineText: { Length: > 0 } line } chat
                    && lastHeard != (line, chat.LineShownAt))
                {
                    lastHeard = (line, chat.LineShownAt);
                    Heard?.Invoke(line);
                }

                TapAt(point);
            }

            return !Sight.IsTalking;
        },
        "the dialogue to end");

    public void Select(string item)
    {
        Settle();
        if (Sight.Bag?.IsSelect(item) != true)
            TapSlot(item);
    }

    /// <summary>Puts the selected item back, leaving open what is open.</summary>
    public void PutAway()
    {
        if (Sight.Bag?.SelectedName is { } item)
            TapSlot(item);
    }

    public void Use(string item, string target)
    {
        Select(item);
        Tap(target);
    }

    public void Combine(string host, params string[] partners)
    {
        Select(host);
        Array.ForEach(partners, TapSlot);
        Tap(nameof(Window_Bag.CompoundButton));
        Tap(nameof(Window_Bag.CloseCompoundComplete));
    }

    /// <summary>Puts the selected item away and closes every close-up, leaving the bare room.</summary>
    public void StepBack()
    {
        for (int tries = 0; tries < 10; tries++)
        {
            Settle();
            if (Sight.Bag?.SelectedName is { } item)
                TapSlot(item);
            else if (Sight.PopUps is [.., var pop])
                TapButton($"The way out of {pop.Node.Name}", nameof(UIRoot.Btn_ClosePop), nameof(PopBase.Btn_Close));
            else if (Sight.Panels is [_, .., var panel])
                TapButton($"The way out of {panel.Node.Name}", nameof(PanelBase.Btn_Close), nameof(MissionBase.Btn_ClosePanel));
            else
                return;
        }

        throw new PlayException("The close-ups will not close.");
    }

    /// <summary>Walks to a room by its exits.</summary>
    public void Go(string room)
    {
        StepBack();

        // A full-screen view opened in place of its room (a lookout) stands for the room until one of its ways leads on.
        while ((Sight.Room ?? Sight.Panels.LastOrDefault()) is { } here && here.Node.Name != room)
        {
            var (next, ways) = Routes.FirstMove(here.Node.Name, room);
            if (ways.All(way => way.Through is not null))
            {
                Tap(ways.Select(way => way.Through!), $"The view on the way from {here.Node.Name} to {next}");
                Settle();
            }

            if (ways.Select(way => Routes.TurnFor(way.Exit, next)).FirstOrDefault(turn => turn is not null) is { } turn)
            {
                // The door stays shut while the ride lasts, so it is tried again until it opens on the other floor.
                Tap(turn);
                Settle();
                double tried = double.NegativeInfinity;
                WaitUntil(
                    () =>
                    {
                        if (Sight.Room?.Node.Name == next)
                            return true;
                        Talk();
                        if (Clock.RealTime - tried > 1 && Targets.PointOn(ways.Select(way => way.Exit)) is { } door)
                        {
                            TapAt(door);
                            tried = Clock.RealTime;
                        }

                        return false;
                    },
                    $"the ride from {here.Node.Name} to end at {next}",
                    ReachPatience * 3);
                StepBack();
                continue;
            }

            Tap(ways.Select(way => way.Exit), $"The way from {here.Node.Name} to {next}");
            Settle();
            WaitUntil(() => Sight.Room?.Node.Name == next, $"the way from {here.Node.Name} to lead to {next}", ReachPatience);
            StepBack();
        }
    }

    /// <summary>Reads the letter and does what the tutorial points at, skipping the rest after so many spotlights.</summary>
    public void FollowGuide(int spotlights = int.MaxValue)
    {
        double deadline = Clock.RealTime + 4 * Patience;
        while (AwaitSpotlight())
        {
            if (Clock.RealTime > deadline)
                throw new PlayException($"The tutorial is stuck at {UIRoot.Instance.m_Guide.m_GuideName}.");

            if (spotlights-- > 0)
                TapSpotlight();
            else
                TapAt(Reach(nameof(Guide.SkipGuide)));
        }
    }

    /// <summary>Reads the letter and the dialogue up to the tutorial's next spotlight. False once the tutorial is over.</summary>
    public bool AwaitSpotlight()
    {
        WaitUntil(
            () =>
            {
                Settle();
                if (Targets.PointOn(Targets.Named(nameof(M0_1_MPanel.Btn_TextMaskTouch))) is { } letter)
                    TapAt(letter);

                return Sight.IsGuiding || GameDataManager.IsGuideOK;
            },
            "the tutorial's next spotlight");
        return Sight.IsGuiding;
    }

    public void TapSpotlight()
    {
        var guide = UIRoot.Instance.m_Guide;
        TapAt(guide.Node.ToWorld(guide.m_TargetPos));
    }

    private void TapButton(string what, params string[] methods) => Tap(methods.SelectMany(Targets.Named), what);

    private void TapSlot(string item)
    {
        Settle();
        var slot = Sight.Bag?.GetItemByName(item)?.m_Trigger.Node ?? throw new PlayException($"{item} is not in the inventory.");
        var column = Sight.Bag!.m_ScroolRect.Node.WorldRect;
        for (int turns = 0; turns < 50 && !column.Contains(slot.WorldRect.Center); turns++)
        {
            hand.Wheel(column.Center, Math.Sign(slot.WorldRect.Center.Y - column.Center.Y));
            Step();
        }

        Tap([slot], $"The slot of {item}");
    }
}
