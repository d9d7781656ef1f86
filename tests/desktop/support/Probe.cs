/*
 * Runs the real desktop host with one extra scene, chosen by the first command line argument, and
 * reports on standard output in short lines that the tests match exactly. Main hands the host a
 * catalog whose added scene holds a Narrator; on creation the Narrator builds the chosen scene,
 * then prints frames, releases, picture sizes, pauses and the quit. The sound scenes hang a
 * callback on the mixer's output. It runs on the sound thread and shares s_loudest with the
 * SoundCheck task, which resets it, plays a sound and reads the result.
 */
using System.Collections;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BDAudio;
using BDCore;
using Cellwatch.Content;
using Raylib = Raylib_cs.Raylib;

namespace Cellwatch.Tests.Desktop;

/// <summary>Small scenes on the real desktop host, which print what happens to them. The tests run this as a process.</summary>
static unsafe class Probe
{
    public const string BUTTON = "Button", SAVES = "Saves", SOUND = "Sound", KIT_SOUNDS = "KitSounds", STILL_LIFE = "StillLife";

    /// <summary>
    /// Touched by Listen alone, so that "heard" is printed once and not for each batch of samples.
    /// </summary>
    static bool s_hasHeard;

    /// <summary>The bits of the loudest sample heard since the last reset. The sound thread raises it, the probe clears it.</summary>
    static int s_loudest;

    static int Main(string[] arguments) => DesktopHost.Run(() => CreateCatalog(arguments[0]), "Probe", DataFolder.UsualPath);

    static Catalog CreateCatalog(string scene)
    {
        Catalog catalog = GameContent.CreateCatalog();
        catalog.AddScene("Probe", () => new SceneObject("Narrator").Add(new Narrator(scene)));
        return catalog;
    }

    static void Build(string scene)
    {
        // STILL_LIFE has no arm of its own: it and any unknown name take the last one.
        Action build = scene switch { BUTTON => AddButton, SAVES => ReportAndChangeSaves, SOUND => PlayAndListen, KIT_SOUNDS => PlayTheSoundList, _ => StillLife.Build };
        build();
    }

    /// <summary>It fills the top right 100 by 100 pixels of a 540 by 960 picture.</summary>
    static void AddButton() => new SceneObject("Canvas").With(new Canvas()).With(new CanvasScaler())
        .Child("Button").Sized(200, 200).Pinned(Anchor.TopRight, -100, -100).With(new Image())
        .Add<Button>().Clicked += () => Console.WriteLine("click");

    /// <summary>
    /// It reads before it writes, so a run prints what the previous run with the same data home
    /// stored, or the defaults if there was none.
    /// </summary>
    static void ReportAndChangeSaves()
    {
        const string KEY = BucketGameplay.SCENARIO_COMPLETION;
        // The boot scene's services are created before the first call to Brindle.
        new Template(() => BootScene.Services().Object).Instantiate();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"saved {Brindle.GetInt(KEY, 0, "i")} {Brindle.GetLong(KEY, 0, "l")} "
            + $"{Brindle.GetFloat(KEY, 0, "f")} {Brindle.GetBool(KEY, false, "b")} {Brindle.GetString(KEY, "", "s")} "
            + $"{Brindle.GetList<int>(KEY, "list").Sum()} "
            + $"{Brindle.GetDictionary<string, int>(KEY, "table").GetValueOrDefault("day")}"));
        Brindle.SetInt(KEY, -7, "i");
        // Beyond the range of an int, so a value cut to 32 bits would show.
        Brindle.SetLong(KEY, 9_000_000_001, "l");
        Brindle.SetFloat(KEY, 0.25f, "f");
        Brindle.SetBool(KEY, true, "b");
        // The quotation marks are part of the value, so they must survive being escaped in JSON.
        Brindle.SetString(KEY, "\"tea\"", "s");
        Brindle.SetList(KEY, new List<int> { 1, 2, 3 }, "list");
        Brindle.SetDictionary(KEY, new Dictionary<string, int> { ["day"] = 4 }, "table");
    }

    static void PlayAndListen()
    {
        // Attached before the clip starts, so that its first samples already pass through Listen.
        Raylib.AttachAudioMixedProcessor(&Listen);
        Audio.PlayUnmixed(new AudioClip("Level", 1f, samples => Array.Fill(samples, 0.5f)));
    }

    /// <summary>
    /// Native code calls this through a function pointer, so it must stay static, and no exception
    /// may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Listen(void* samples, uint frames)
    {
        // The first sample of a batch is enough, because the clip holds a constant 0.5, well above
        // the threshold.
        if (s_hasHeard || *(float*)samples < 0.1f)
            return;
        s_hasHeard = true;
        Console.WriteLine("heard");
    }

    /// <summary>Plays every sound of the kit's list through its channel, with the switches on and then off.</summary>
    static void PlayTheSoundList()
    {
        new Template(() => BootScene.Services().Object).Instantiate();
        Raylib.AttachAudioMixedProcessor(&Measure);
        new SceneObject("Sound check").Add<SoundCheck>();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Measure(void* samples, uint frames)
    {
        float loudest = 0;
        // Each frame is two floats, left and right, so a sound on either side counts.
        foreach (float sample in new ReadOnlySpan<float>(samples, (int)frames * 2))
            loudest = MathF.Max(loudest, MathF.Abs(sample));

        // A compare-and-exchange, so that a reset made in between is not overwritten with an older sound.
        int seen = Volatile.Read(ref s_loudest);
        // The exchange returns what it found. If that equals seen, the new peak is stored and the
        // loop ends; if not, the peak is compared again with the value found, and a louder one
        // there is left alone.
        while (loudest > BitConverter.Int32BitsToSingle(seen)
            && Interlocked.CompareExchange(ref s_loudest, BitConverter.SingleToInt32Bits(loudest), seen) is var found && found != seen)
            seen = found;
    }

    static float Loudest => BitConverter.Int32BitsToSingle(Volatile.Read(ref s_loudest));

    sealed class SoundCheck : Component
    {
        // The output takes its samples in batches, so a sound is heard a little after it starts.
        const float SETTLE = 0.3f, LONGEST_WAIT = 2f, AUDIBLE = 0.02f;

        protected internal override void OnFirstFrame() => StartTask(PlayAll());

        /// <summary>
        /// One round with the switches on, then one with them off. Each sound prints one line, in
        /// the order in which reflection lists the properties.
        /// </summary>
        static IEnumerator PlayAll()
        {
            foreach (bool on in (bool[])[true, false])
            {
                (Razuvadi.Audio.MusicEnabled, Razuvadi.Audio.SFXEnabled) = (on, on);
                foreach (System.Reflection.PropertyInfo sound in typeof(AudioSoundList).GetProperties())
                {
                    // The pause comes before the reset, so that the tail of the previous sound has
                    // left the output and is not counted for this one.
                    yield return Wait.RealSeconds(SETTLE);
                    Interlocked.Exchange(ref s_loudest, 0);
                    var clip = (AudioClipReference)sound.GetValue(Razuvadi.Audio.AudioSoundList)!;
                    // The property's name decides the channel, so a music track must begin with
                    // "Music" to be played and stopped as music.
                    bool isMusic = sound.Name.StartsWith("Music", StringComparison.Ordinal);
                    if (isMusic)
                        Brindle.PlayMusic(clip);
                    else
                        Brindle.PlaySFX(clip);

                    // Switched on, the first loud sample will do; switched off, the whole sound must pass in silence.
                    float until = Time.RealElapsed + (on ? LONGEST_WAIT : Math.Min(clip.audioClip!.Length, LONGEST_WAIT) + SETTLE);
                    // Switched off, a clip of 0.5 s is watched for 0.8 s and one of 5 s for 2.3 s.
                    // Switched on, the wait ends at the first peak above 0.02, or after 2 s.
                    yield return Wait.Until(() => Time.RealElapsed >= until || (on && Loudest > AUDIBLE));
                    // A clip longer than its wait would otherwise sound on into the next
                    // measurement.
                    Brindle.StopSFX(isMusic ? AudioManager.CHANNEL_MUSIC : AudioManager.CHANNEL_SFX);
                    Console.WriteLine($"{sound.Name} {(on ? "on" : "off")} {(Loudest > AUDIBLE ? "heard" : "silent")}");
                }
            }
            // Printed last, so whoever has read it has every verdict before it.
            Console.WriteLine("checked");
        }
    }

    sealed class Narrator(string scene) : Component
    {
        /// <summary>
        /// It starts at zero, so the first frame reports the picture's size as a change.
        /// </summary>
        Vector2 m_size;

        protected internal override void OnCreate() => Build(scene);

        protected internal override void OnFrame()
        {
            // RunningGame.StartProbe waits for this line. OnCreate has run by then, so whatever
            // the scene printed while it was built comes earlier.
            if (Time.Frame == 3)
                Console.WriteLine("ready");
            // The position counts from the picture's bottom left, unlike the mouse coordinates
            // that the tests send.
            if (Pointer.WasReleased)
                Console.WriteLine($"release {Pointer.Position.X},{Pointer.Position.Y}");
            if (Display.Size != m_size)
                Console.WriteLine($"picture {(m_size = Display.Size).X}x{m_size.Y}");
        }

        protected internal override void OnPause(bool paused) => Console.WriteLine(paused ? "pause" : "resume");

        protected internal override void OnQuit() => Console.WriteLine("quit");
    }
}
