using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The two statuses of a leader or a device, each a <see cref="FactoryStatusType"/> and its value.</summary>
public readonly record struct StatusPair(int Type1, int Value1, int Type2, int Value2)
{
    public static string Describe(int type, int value) => TextMapManager.Instance.GetText($"statusType{type}", value);

    /// <summary>Adds the handbook's percent bonus. The second status's share is taken from the first value, once that is raised.</summary>
    public StatusPair WithHandbookBonus(int percent)
    {
        int Share(int value) => (int)MathF.Round((float)percent * value / 100);

        int first = Value1 + Share(Value1);
        return this with { Value1 = first, Value2 = Value2 + Share(first) };
    }

    public int FirstOfType(int type) => Type1 == type ? Value1 : Type2 == type ? Value2 : 0;

    public int LastOfType(int type) => Type2 == type ? Value2 : Type1 == type ? Value1 : 0;

    /// <summary>Both statuses as entries made from their text, value and type.</summary>
    public List<T> ToList<T>(Func<string, int, int, T> entry) =>
        [entry(Describe(Type1, Value1), Value1, Type1), entry(Describe(Type2, Value2), Value2, Type2)];
}
