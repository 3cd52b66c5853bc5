namespace MokuWorks.Factory;

/// <summary>The kinds of thing that ride a belt.</summary>
public enum ProductType
{
    Normal,
    Activity1,
    ExchangeToken,
    SpringFestivalFu,
    SpringFestivalScroll,
    SpringFestivalFirecracker,
}
