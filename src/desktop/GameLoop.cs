/*
 * Runs the game on the thread that calls Run. Each turn empties the event queue through Handle,
 * which passes input to the stage and window commands to the window, then takes the steps that
 * have fallen due, draws once and sleeps. The share of the window that Draw reports as changed
 * feeds two counters, and these decide how far past the next due step the loop may sleep. While
 * the window is minimised the turn halts at the event queue, so stepping and drawing halt with it.
 */
using System.Diagnostics;
using static SDL.SDL_EventType;

namespace TenthDoor.Desktop;

/// <summary>Hands the window's events to the stage, steps it sixty times a second, and sleeps in between.</summary>
internal sealed unsafe class GameLoop(Stage stage, GameWindow window, Speaker speaker, Task dataCheck)
{
    // Of a longer stall only this much is made up for, so that the game never races.
    private const int MostStepsAFrame = 8;

    // Left alone, the loop takes several steps to a frame: four while nothing moves, two while only a part of the picture does.
    private const int StillFramesBeforeDozing = 30;
    private const int FramesBeforeDozing = 3 * Clock.StepsPerSecond;
    /// <summary>
    /// A share of the window's area. A change of 0.5 resets stillFrames but lets calmFrames go on
    /// counting.
    /// </summary>
    private const float LargeChange = 0.6f;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private bool closed;
    private bool minimised;
    private int stillFrames;
    private int calmFrames;

    /// <summary>
    /// Steps to sleep past the next due one. From the 31st unchanged frame in a row it is 3, so the
    /// frame after wakes to that step and three more.
    /// </summary>
    private int StepsToSleepThrough =>
        stillFrames > StillFramesBeforeDozing ? 3 : calmFrames > FramesBeforeDozing ? 1 : 0;

    /// <summary>Returns when the window is closed, the game quits, its data proves damaged, or <paramref name="until"/> holds.</summary>
    public void Run(Func<bool> until)
    {
        var watch = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!closed && !stage.QuitRequested && !dataCheck.IsFaulted && !until())
        {
            // While minimised the thread blocks here for an event. The condition is read anew
            // after each one, so a restore goes over to polling, and a quit ends the waiting.
            SDL_Event happening;
            while (minimised && !closed ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening))
                Handle(happening);

            // The watch runs on through a stall or a minimised spell while due stands still.
            // Moving due forward drops the surplus time instead of stepping through it.
            if (watch.Elapsed - due > StepLength * MostStepsAFrame)
                due = watch.Elapsed - StepLength * MostStepsAFrame;
            // The time is read once, so slow steps cannot keep this loop going. Unless the stage
            // quits, due ends up at the first step still to come.
            for (var now = watch.Elapsed; due <= now && !stage.QuitRequested; due += StepLength)
                stage.Step();
            window.FollowTextEntry(stage.Input.TextArea);
            var changed = minimised ? 0 : window.Draw();
            (stillFrames, calmFrames) = (changed > 0 ? 0 : stillFrames + 1, changed > LargeChange ? 0 : calmFrames + 1);
            Sleep(due + StepLength * StepsToSleepThrough - watch.Elapsed);
        }
    }

    /// <summary>An event ends a doze at once.</summary>
    private void Sleep(TimeSpan rest)
    {
        if (rest <= TimeSpan.Zero)
            return;
        // Given null, SDL leaves the event queued for Run to fetch. The added millisecond makes up
        // for the cut fraction: 3.4 waits 4, not 3, and so does not wake too early.
        if (StepsToSleepThrough > 0)
            SDL_WaitEventTimeout(null, (int)rest.TotalMilliseconds + 1);
        else
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
    }

    private void Handle(in SDL_Event happening)
    {
        stillFrames = calmFrames = 0;
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Press(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                stage.Input.Release(window.ToScreen(happening.button.x, happening.button.y));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                stage.Input.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                stage.Input.Wheel(window.ToScreen(happening.wheel.mouse_x, happening.wheel.mouse_y), happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !happening.key.repeat:
                HandleKey(happening.key);
                break;
            case SDL_EVENT_KEY_DOWN when happening.key.key == SDL_Keycode.SDLK_BACKSPACE && stage.Input.TextFocus is not null:
                // A held Backspace goes on rubbing out.
                HandleKey(happening.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                stage.Input.Type(PtrToStringUTF8(happening.text.text) ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                stage.Input.Compose(PtrToStringUTF8(happening.edit.text) ?? "");
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                stage.Input.LoseFocus();
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    private void HandleKey(in SDL_KeyboardEvent press)
    {
        // Only the press of Alt+Enter is kept from the game. Its release still reaches SetKey, so
        // an Enter pressed before Alt does not stay held.
        var altEnter = KeyMap.Of(press.key) == Key.Enter && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (press.down && (altEnter || press.key == SDL_Keycode.SDLK_F11))
            window.ToggleFullScreen();
        else if (KeyMap.Of(press.key) is { } key)
            stage.Input.SetKey(key, press.down);
    }

    private void SetMinimised(bool value)
    {
        if (minimised == value)
            return;
        minimised = value;
        stage.SetPaused(value);
        speaker.SetPaused(value);
        window.Invalidate();
    }
}
