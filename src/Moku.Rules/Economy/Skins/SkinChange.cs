namespace MokuWorks.Economy;

/// <summary>A skin put in use; <see cref="On"/> when the thing that wears it should be shown, as after an exchange.</summary>
public readonly record struct SkinChange(int SkinType, int SkinId, bool On = false);
