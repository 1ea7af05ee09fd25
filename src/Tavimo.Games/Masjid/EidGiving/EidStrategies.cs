namespace Tavimo.Games.Masjid.EidGiving;

/// <summary>Hands a tapped sheep to the director.</summary>
public sealed class SheepTapResolution(Action<IGameTarget> onTapped) : IResolution
{
    public bool Apply(IGameTarget t)
    {
        onTapped(t);
        return true;
    }
}

/// <summary>Accepts the current bowl on the person at the front of the queue.</summary>
public sealed class EidGivingDropRule(Func<IGameTarget?> getFrontPerson, Func<IGameTarget?> getBowl) : IDragDropRule
{
    public bool IsValid(IGameTarget source, IGameTarget? destination) =>
        destination is not null && source == getBowl() && destination == getFrontPerson();
}

/// <summary>Tells the director who has been given the bowl.</summary>
public sealed class EidGivingResolution(Action<IGameTarget?> onDelivered) : IDragDropResolution
{
    public bool Apply(IGameTarget source, IGameTarget? destination)
    {
        onDelivered(destination);
        return true;
    }
}
