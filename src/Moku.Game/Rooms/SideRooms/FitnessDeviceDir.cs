namespace MokuWorks.Rooms;

/// <summary>Which way a device, and the customer on it, faces.</summary>
public enum FitnessDeviceDir
{
    Left,
    Right,
}
