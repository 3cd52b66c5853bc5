/*
 * Maps each named game event to a clip under SoundFolder and hands it to PlaySound. That method
 * drops the sound while IsBackground is set, while sounds are switched off, or when no clip loads,
 * so callers need no checks of their own. Several events share a clip, and replacing such a file
 * changes them all.
 */
namespace MokuWorks.Startup;

// The sounds that the game knows by name.
public sealed partial class AudioManager
{
    public void PlayGetCoinSound() => PlaySound(SoundFolder + "GetCoin");
    public void PlayDropLineGift() => PlaySound(SoundFolder + "zhuge");
    /// <summary>
    /// The callback runs after the clip's length, but not at all if the sound is skipped, so a step
    /// that hangs on it alone is lost while sounds are off.
    /// </summary>
    public void PlayShuaJiangSound(Action? cb) => PlaySound(SoundFolder + "shuajiang", cb);
    /// <summary>
    /// Plays the notification clip; the one named Lvup belongs to PlayLvUpSound2.
    /// </summary>
    public void PlayLvUpSound() => PlaySound(SoundFolder + "notify-at-new");
    public void PlayLvUpSound2() => PlaySound(SoundFolder + "Lvup");
    public void PlayChangeSound() => PlaySound(SoundFolder + "changes");
    public void PlayBubbling() => PlaySound(SoundFolder + "bubbling");
    public void PlayBehit() => PlaySound(SoundFolder + "behit");
    public void PlayRemouldRand() => PlaySound(SoundFolder + "ui_layer_lvup");
    public void PlayDuckClick() => PlaySound(SoundFolder + "ducksound");
    public void PlayCatClick() => PlaySound(SoundFolder + "cat1");
    public void PlayDogClick() => PlaySound(SoundFolder + "dog1");
    public void PlayUIClick() => PlaySound(SoundFolder + "ui_button_click");
    public void PlayRandomDuck() => PlaySound(SoundFolder + "ducksound2");
    public void PlayLazyClick() => PlaySound(SoundFolder + "qipao");
    public void PlayStoryNoReward() => PlaySound(SoundFolder + "lose");
    public void PlayBigMoku() => PlaySound(SoundFolder + "damoku_appear");
    public void PlayHarmer() => PlaySound(SoundFolder + "jianzao_appear");
    public void PlayCoinLakeSound() => PlaySound(SoundFolder + "CoinLake");
    public void PlayFireworkAniSound() => PlaySound(SoundFolder + "lipao");
    public void PlaySkillSound() => PlaySound(SoundFolder + "skill0");
    public void PlayCheer() => PlaySound(SoundFolder + "huanhu");
    /// <summary>
    /// Shares its clip with PlayDropLineGift.
    /// </summary>
    public void PlayOpenBoxItemShowSound() => PlaySound(SoundFolder + "zhuge");
    public void PlayOpenBoxSound() => PlaySound(SoundFolder + "baoxing");
    public void PlayChuiQiSound() => PlaySound(SoundFolder + "chuiqi");
    /// <summary>
    /// The index goes into the name unchecked: 2 asks for "Audio/Sound/star2", and an index for
    /// which no clip loads is silent.
    /// </summary>
    public void PlayStarDrop(int countIdx) => PlaySound($"{SoundFolder}star{countIdx}");
    public void PlayLvupSuccess() => PlaySound(SoundFolder + "shenjichengong");
    /// <summary>
    /// Shares its clip with PlayRemouldRand.
    /// </summary>
    public void PlayClickWorldMapFactory() => PlaySound(SoundFolder + "ui_layer_lvup");
    /// <summary>
    /// Shares its clip with PlayLazyClick.
    /// </summary>
    public void PlayClickUseSkillBtn() => PlaySound(SoundFolder + "qipao");
    public void PlayStoryPageFlipSound() => PlaySound(SoundFolder + "fanye");
    public void PlayGuideWind() => PlaySound(SoundFolder + "feng");
    public void PlayGuideDaobi() => PlaySound(SoundFolder + "daobi");
    public void PlayGuideShuxian() => PlaySound(SoundFolder + "shuxian");
    public void PlayGuideShanggan() => PlaySound(SoundFolder + "shanggan");
    public void PlayGuideXiyue() => PlaySound(SoundFolder + "xiyue");
    public void PlayGuideYeeh() => PlaySound(SoundFolder + "yeeh");
    /// <summary>
    /// Shares its clip with PlayCheer.
    /// </summary>
    public void PlayGuideHuanhu() => PlaySound(SoundFolder + "huanhu");
    public void PlayUnlockSound() => PlaySound(SoundFolder + "jiesuo");
}
