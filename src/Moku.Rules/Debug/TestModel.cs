using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>A scratch model for trying out the save store.</summary>
public sealed class TestModel() : BaseModel<TestModel, TestModelData>("test")
{
    public DateTime ThisDate => DateTimeTool.ConvertToDateTime(data.timestamp);

    public void TestDate() => Save();
}

/// <summary>The scratch model's record.</summary>
public sealed class TestModelData : IModelData
{
    public long timestamp;
}
