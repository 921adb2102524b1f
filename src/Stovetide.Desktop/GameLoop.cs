/*
 * Runs the desktop game on the thread that calls Run. Each pass first hands waiting SDL events to
 * the world, its input or the window memory, then steps the world, tops up the audio and draws.
 * While the window is out of sight, the world is paused and the pass ends before the frame. A quit
 * event, which SIGINT and SIGTERM also produce, only asks the world to quit, and the loop ends
 * when its condition next sees that.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Stovetide.Desktop;

/// <summary>Input, a step, a picture: sixty times a second, and not at all while the window is out of sight.</summary>
sealed unsafe class GameLoop(World world, Window window, WindowMemory memory) : IDisposable
{
    const int HiddenPollMilliseconds = 250;

    // A little under a sixtieth, so that on a 60 Hz display it is the display that sets the pace.
    static readonly TimeSpan ShortestFrame = TimeSpan.FromSeconds(1 / 62.0);

    readonly Renderer renderer = new();
    readonly AudioDevice audio = new(world.Audio, world.Log);
    /// <summary>
    /// Carries the hidden state from pass to pass, so that the return to sight is handled once.
    /// </summary>
    bool wasOutOfSight;
    bool hasShownAFrame;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseGracefully);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseGracefully);
        var previous = Stopwatch.GetTimestamp();
        while (!world.QuitRequested)
        {
            SDL_Event input;
            while (SDL_PollEvent(&input))
                Handle(input);
            if (window.IsOutOfSight)
            {
                wasOutOfSight = true;
                world.SetPaused(true);
                // With null for the event, SDL leaves what arrives in the queue for the poll
                // above. The timeout rechecks the window even when nothing arrives.
                SDL_WaitEventTimeout(null, HiddenPollMilliseconds);
                continue;
            }
            if (wasOutOfSight)
            {
                wasOutOfSight = false;
                world.SetPaused(false);
                world.EnterForeground();
            }

            var now = Stopwatch.GetTimestamp();
            Frame(Stopwatch.GetElapsedTime(previous, now));
            previous = now;
            // A frame has about 16.1 ms: after 5 ms of work it waits about 11 ms, and after 20 ms
            // the remainder is negative and the wait is skipped, so the cast never sees a negative
            // number.
            if (ShortestFrame - Stopwatch.GetElapsedTime(now) is { Ticks: > 0 } spare)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
        memory.Keep();
        world.Quit();
    }

    public void Dispose()
    {
        audio.Dispose();
        renderer.Dispose();
    }

    void Frame(TimeSpan elapsed)
    {
        // Read afresh each frame, so the step and the drawing agree on one size after a resize.
        var size = world.Screen.WindowSize = window.PixelSize;
        world.Step(elapsed);
        window.TakesText = world.Input.Focus is not null;
        audio.TopUp();
        renderer.Draw(world, window.Surface.Begin(new SKSizeI((int)size.X, (int)size.Y)));
        window.Surface.Present();
        MemoryRelief.AfterFrame(renderer, window.Surface);
        if (!hasShownAFrame)
        {
            hasShownAFrame = true;
            var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
            world.Log.Info(FormattableString.Invariant($"First frame shown {sinceStart.TotalSeconds:0.000} s after the start"));
        }
    }

    void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                memory.Notice();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                // An unfocused window that is still in sight keeps drawing frames of the paused
                // world.
                world.SetPaused(input.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Press(window.ToPixels(input.button.x, input.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Release(window.ToPixels(input.button.x, input.button.y));
                break;
            // The state holds the pressed buttons, so movement with none held is dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when input.motion.state != 0:
                world.Input.Move(window.ToPixels(input.motion.x, input.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts right and away from the user as positive, so one notch right gives 0
                // - 1 = -1, the same as one notch down.
                world.Input.Wheel(window.ToPixels(input.wheel.mouse_x, input.wheel.mouse_y), input.wheel.y - input.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Type(input.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                Handle(input.key);
                break;
        }
    }

    void Handle(in SDL_KeyboardEvent key)
    {
        if (FullscreenKeys.Toggle(key.key, key.mod, OperatingSystem.IsMacOS()))
        {
            // A held key would otherwise flip the mode repeatedly. Its repeats still end here, so
            // Alt+Enter never types an Enter.
            if (!key.repeat)
                memory.ToggleFullscreen();
            return;
        }
        // SDL gives keys without a character, such as the arrows, codes above this range, which
        // the cast would cut down to unrelated characters.
        if (!key.repeat && (uint)key.key <= char.MaxValue)
            world.Input.PressKey((char)key.key);
        if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            world.Input.Back();
        else if (key.key == SDL_Keycode.SDLK_BACKSPACE)
            world.Input.Edit(EditKey.Backspace);
        else if (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            world.Input.Edit(EditKey.Enter);
    }

    /// <summary>
    /// Runs on another thread, so it only queues an event. Cancelling the default action keeps the
    /// process alive for Run to finish.
    /// </summary>
    void CloseGracefully(PosixSignalContext signal)
    {
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
