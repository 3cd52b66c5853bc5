using MokuWorks.Framework;

namespace MokuWorks.Startup;

/// <summary>Plays every sound and all the music, honouring the player's two switches.</summary>
public sealed partial class AudioManager : Component
{
    public const string SoundFolder = "Audio/Sound/";
    public const string MusicFolder = "Audio/Music/";
    public const float musicPlayerDefaultVolume = 0.4f;

    const string SoundKey = "Sound";
    const string MusicKey = "Music";

    string curMusic = "";

    /// <summary>The manager in use. A run that began in a scene without one gets it here.</summary>
    public static AudioManager Instance => InstanceOrNull ?? App.Current.Stage.Add(new AudioManager());

    public static AudioManager? InstanceOrNull => InstanceSlot<AudioManager>.Instance.Value;

    public AudioSource SoundPlayer { get; } = new(App.Current.Audio);
    public AudioSource MusicPlayer { get; } = new(App.Current.Audio) { Volume = musicPlayerDefaultVolume };

    /// <summary>Set while an advert is on screen; sounds are skipped meanwhile.</summary>
    public bool IsBackground { get; set; }

    public bool IsSoundOn => App.Current.Store.GetSwitch(SoundKey);
    public bool IsMisucOn => App.Current.Store.GetSwitch(MusicKey);

    public void SetSoundOn(bool isOn)
    {
        App.Current.Store.SetSwitch(SoundKey, isOn);
        SoundPlayer.Volume = isOn ? 1 : 0;
    }

    /// <summary>Music that is switched off plays on, silently.</summary>
    public void SetMusicOn(bool isOn)
    {
        App.Current.Store.SetSwitch(MusicKey, isOn);
        MusicPlayer.Volume = isOn ? musicPlayerDefaultVolume : 0;
    }

    public void PauseMusic() => MusicPlayer.Pause();

    public void ResumeMusic() => MusicPlayer.Resume();

    /// <summary>Plays a sound once, and calls back after its length in game time. A sound that is skipped never calls back.</summary>
    public void PlaySound(string name, Action? cb = null)
    {
        if (IsBackground || !IsSoundOn || ResManager.Load<AudioClip>(name) is not { } clip)
            return;

        SoundPlayer.Clip = clip;
        SoundPlayer.PlayOneShot(clip);
        if (cb is not null)
            After(clip.Length, cb);
    }

    /// <summary>Loops a piece of music, unless it is the one playing. An empty name restarts that one.</summary>
    public void PlayMusic(string name)
    {
        if (name == curMusic)
            return;
        if (name.Length > 0)
        {
            curMusic = name;
            var left = MusicPlayer.Clip;
            MusicPlayer.Clip = ResManager.Load<AudioClip>(name);
            // A piece is 5 MB of samples a minute and only one plays at a time, so the one left is rendered again if it comes back.
            if (left != MusicPlayer.Clip)
                left?.Unload();
        }
        MusicPlayer.Loop = true;
        MusicPlayer.Volume = IsMisucOn ? musicPlayerDefaultVolume : 0;
        MusicPlayer.Play();
    }

    public void StopPlaySound()
    {
        if (IsSoundOn)
            SoundPlayer.Stop();
    }

    protected override void OnCreate()
    {
        InstanceSlot<AudioManager>.Instance.Hold(this);
        Node.SetParent(null);
        Node.Persistent = true;
    }

    protected override void OnDestroy()
    {
        SoundPlayer.Stop();
        MusicPlayer.Stop();
    }
}
