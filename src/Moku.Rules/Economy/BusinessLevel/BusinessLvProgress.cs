namespace MokuWorks.Economy;

/// <summary>The business level, with the experience gained in it and the experience it takes (0 at the top level).</summary>
public readonly record struct BusinessLvProgress(int Lv, int Gained, int Needed)
{
    public static BusinessLvProgress Current
    {
        get
        {
            UserModel.Instance.GetBusinessInfo(out var lv, out var exp);
            var start = lv > 1 ? BusinessLvTable.Instance[lv - 1].Exp : 0;
            var end = BusinessLvTable.Instance[lv].Exp;
            return new BusinessLvProgress(lv, exp - start, end == 0 ? 0 : end - start);
        }
    }

    public bool IsTop => Needed == 0;
    public float Fill => IsTop ? 1 : (float)Gained / Needed;
}
