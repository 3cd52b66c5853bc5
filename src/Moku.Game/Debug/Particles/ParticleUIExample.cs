using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>Ten coins at a key press.</summary>
[Scene(nameof(ParticleUIExample))]
public sealed class ParticleUIExample() : ParticleFlightScene("金币飞行", Icons.Coin, 10, oncePar: false);
