namespace MokuWorks.Economy;

/// <summary>How the sign-in panel refreshes the red dot of the button that opened it.</summary>
public sealed record TotalSigninPanelData(Action OnRefreshRed);
