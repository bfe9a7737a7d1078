/*
 * Checks the mixer by its numbers, without a sound device. Sources play sine waves of known
 * height, and Listen draws samples straight from the current mixer, which moves the sounds on, so
 * consecutive calls hear consecutive stretches. The pause test lets the stage's time do this
 * instead.
 */
namespace TenthDoor.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private const int Rate = 24000;

    private readonly Stage stage = new();
    private readonly SoundSource source = new Node("speaker").Add<SoundSource>();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ALoopComesOutAsItWentInAtAnyPitchAndAcrossItsSeam(float pitch)
    {
        (source.Sound, source.Loop, source.Pitch) = (Sine(0.05f, 0.5f), true, pitch);
        source.Play();

        // Four times the sound's length, so the seam is crossed several times.
        float[] heard = Listen(0.2f);

        for (int frame = 4; frame < heard.Length / 2; frame++)
            Assert.Equal(0.5 * Math.Sin(Math.Tau * 400 * pitch * frame / Mixer.SampleRate), heard[2 * frame + 1], 0.001);
    }

    [Fact]
    public void PlayingFollowsGameTimeThroughPauseAndPitchWithoutADevice()
    {
        // Of 2 seconds, 1 is played before the pause and the 5 paused ones take nothing. The
        // remaining second lasts half a second at pitch 2, so it still plays after 0.45 and is
        // over after 0.55.
        source.Sound = Sine(2, 0.5f);
        source.Play();
        stage.Run(1);
        source.Pause();
        stage.Run(5);
        Assert.False(source.IsPlaying);

        source.Pitch = 2;
        source.Play();
        stage.Run(0.45f);
        Assert.True(source.IsPlaying);
        stage.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void StoppingFadesItsOwnOneShotsAndLeavesOtherSources()
    {
        var other = source.Node.Add<SoundSource>();
        source.PlayOneShot(Sine(1, 0.3f));
        source.PlayOneShot(Sine(1, 0.3f));
        other.PlayOneShot(Sine(1, 0.1f));
        // The waves run in step, so their peaks add up: 0.3 + 0.3 + 0.1.
        Assert.Equal(0.7, Listen(0.1f).Max(), 0.01);

        source.Stop();

        Assert.Equal((false, true), (source.IsPlaying, other.IsPlaying));
        // The source no longer counts as playing, yet its effects are still fading; afterwards
        // only the other source's 0.1 is left.
        Assert.InRange(Listen(0.02f).Max(), 0.4, 0.7);
        Assert.Equal(0.1, Listen(0.1f).Max(), 0.01);
    }

    [Fact]
    public void APileOfEffectsNeitherClipsNorPushesOutTheMusic()
    {
        var music = source.Node.Add(new SoundSource { Sound = Sine(1, 0.1f), Loop = true });
        var oldest = source.Node.Add<SoundSource>();
        music.Play();
        oldest.PlayOneShot(Sine(1, 0.5f));
        // With the oldest one this is one effect more than the limit, so the oldest must give way
        // and the music must not.
        for (int i = 0; i < Mixer.MaxEffects; i++)
            source.PlayOneShot(Sine(1, 0.5f));

        Assert.Equal((true, false), (music.IsPlaying, oldest.IsPlaying));
        // The plain sum of these peaks would pass 1, so the mixer must hold it down while keeping
        // it loud.
        Assert.InRange(Listen(0.1f).Max(), 0.9, 1);
    }

    [Fact]
    public void ASoundCutShortIsRefused() =>
        Assert.Throws<InvalidDataException>(() => new Sound("cut", Sound.Pack(Rate, new float[1000])[..^1]));

    /// <summary>
    /// A wave of 400 Hz takes 60 samples at this rate. The 0.05 seconds used for the loop are 1200
    /// samples, 20 whole waves, so its end meets its beginning.
    /// </summary>
    private static Sound Sine(float seconds, float height) => new("sine", Sound.Pack(Rate,
        Enumerable.Range(0, (int)(seconds * Rate)).Select(i => (float)(height * Math.Sin(Math.Tau * 400 * i / Rate))).ToArray()));

    /// <summary>
    /// The samples of the channels alternate within each frame.
    /// </summary>
    private static float[] Listen(float seconds)
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Mixer.Channels];
        Mixer.Current.Fill(samples);
        return samples;
    }
}
