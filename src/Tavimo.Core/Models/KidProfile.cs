namespace Tavimo.Core;

/// <summary>Who a child is.</summary>
public sealed class KidProfile
{
    public string name = "Guest";
    public KidGender gender;
    public int ageYears = 4;
}
