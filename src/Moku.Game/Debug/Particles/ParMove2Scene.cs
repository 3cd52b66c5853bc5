using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>A large burst of diamonds.</summary>
[Scene(nameof(ParMove2))]
public sealed class ParMove2Scene() : ParticleFlightScene("钻石飞行", Icons.Diamond, 30, oncePar: true);
