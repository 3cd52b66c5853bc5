/*
 * Drives an AudioManager on a bare stage, frame by frame, and checks its switches, callbacks and
 * music. Each test gets a fresh manager, and the clips that the audio layer reports as played are
 * gathered in one list.
 */
using MokuWorks.Startup;

namespace MokuWorks.Tests;

public class AudioManagerTests : BareGameTest
{
    const string WorldMap = "Audio/Music/worldmap";

    readonly List<AudioClip> heard = [];
    readonly AudioManager audio;

    public AudioManagerTests()
    {
        // Subscribed before the manager joins the stage, so nothing it plays on arrival would be
        // missed.
        App.Audio.Played += heard.Add;
        audio = App.Stage.Add(new AudioManager());
    }

    [Fact]
    public void TheSwitchesStartOnAndAreStored()
    {
        Assert.True(audio.IsSoundOn && audio.IsMisucOn);
        audio.SetMusicOn(false);
        Assert.Equal(("1", "0"), (App.Store.GetString("Sound"), App.Store.GetString("Music")));
    }

    [Fact]
    public void EveryNamedSoundExists()
    {
        // Reflection finds the public Play methods without parameters, so a new one is covered as
        // soon as it is written. PlayStarDrop takes a number and is called separately for its five
        // values.
        var named = typeof(AudioManager).GetMethods()
            .Where(method => method.Name.StartsWith("Play") && method.GetParameters() is [])
            .ToList();
        named.ForEach(method => method.Invoke(audio, null));
        for (int star = 1; star <= 5; star++)
            audio.PlayStarDrop(star);

        Assert.Equal(named.Count + 5, heard.Count);
    }

    [Fact]
    public void TheCallbackComesAfterTheClipInGameTimeAndNeverForASkippedSound()
    {
        int calls = 0;
        // Three requests are made, but the second comes in the background and the third with sound
        // off. Just the first may play and call back.
        audio.PlayShuaJiangSound(() => calls++);
        audio.IsBackground = true;
        audio.PlayShuaJiangSound(() => calls++);
        audio.IsBackground = false;
        audio.SetSoundOn(false);
        audio.PlayShuaJiangSound(() => calls++);

        App.Time.Scale = 0;
        // At a time scale of zero these 200 frames must not bring the callback nearer.
        Step(200);
        App.Time.Scale = 1;
        // At 60 frames a second a clip of 2 s is stepped to frame 118, where no call has come, and
        // then to 122, where one has.
        Step((int)(Assert.Single(heard).Length * 60) - 2);
        Assert.Equal(0, calls);
        Step(4);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void MusicStartedWhileOffIsAudibleOnceSwitchedOn()
    {
        audio.SetMusicOn(false);
        audio.PlayMusic(WorldMap);
        Assert.Equal((true, 0), (audio.MusicPlayer.IsPlaying, audio.MusicPlayer.Volume));

        audio.SetMusicOn(true);
        Assert.Equal(AudioManager.musicPlayerDefaultVolume, audio.MusicPlayer.Volume);
    }

    [Fact]
    public void MusicKeepsItsPlaceUntilAnotherPieceIsPlayed()
    {
        audio.PlayMusic(WorldMap);
        Step(60);
        audio.PauseMusic();
        Step(60);
        audio.ResumeMusic();
        audio.PlayMusic(WorldMap);
        App.Scenes.LoadNow("WindowCheck");
        Assert.Same(audio, AudioManager.Instance);
        // The 60 frames before the pause make one second. The 60 during it add nothing, and
        // neither asking for the same piece again nor loading a scene starts it over.
        Assert.Equal(1, audio.MusicPlayer.Position, precision: 2);

        audio.PlayMusic("Audio/Music/factory1");
        Assert.Equal(("Audio/Music/factory1", 0), (heard[^1].Name, audio.MusicPlayer.Position));
    }

    [Fact]
    public void MusicLeftBehindLetsGoOfItsSamples()
    {
        App.Audio.HasDevice = true;
        audio.PlayMusic(WorldMap);
        var left = heard[^1];
        Assert.True(left.IsRequested);

        audio.PlayMusic("Audio/Music/factory1");
        Assert.Equal((false, true), (left.IsRequested, heard[^1].IsRequested));
    }
}
