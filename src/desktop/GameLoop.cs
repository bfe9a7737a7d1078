using System.Diagnostics;
using static SDL.SDL_EventType;

namespace TenthDoor.Desktop;

/// <summary>Hands the window's events to the stage, steps it sixty times a second, and sleeps in between.</summary>
internal sealed unsafe class GameLoop(Stage stage, GameWindow window, Speaker speaker, Task dataCheck)
{
    // After a longer stall the game carries on from where it stood instead of racing to catch up.
    private const int MostStepsAFrame = 5;

    private static readonly TimeSpan StepLength = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    private bool closed;
    private bool minimised;

    /// <summary>Returns when the window is closed, the game quits, its data proves damaged, or <paramref name="until"/> holds.</summary>
    public void Run(Func<bool> until)
    {
        var watch = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!closed && !stage.QuitRequested && !dataCheck.IsFaulted && !until())
        {
            SDL_Event happening;
            while (minimised && !closed ? SDL_WaitEvent(&happening) : SDL_PollEvent(&happening))
                Handle(happening);

            if (watch.Elapsed - due > StepLength * MostStepsAFrame)
                due = watch.Elapsed;
            for (var now = watch.Elapsed; due <= now && !stage.QuitRequested; due += StepLength)
                stage.Step();
            if (!minimised)
                window.Draw();
            if (due - watch.Elapsed is { Ticks: > 0 } rest)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    private void Handle(in SDL_Event happening)
    {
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
