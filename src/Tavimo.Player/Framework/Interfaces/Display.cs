namespace Tavimo.Player;

/// <summary>A target that a spawner can give its data to: a sprite, a colour or a number.</summary>
public interface IDisplayData<in T>
{
    void SetVisuals(T data);
}

/// <summary>A target that is shown by a sprite renderer.</summary>
public interface ISpriteAccess
{
    SpriteRenderer? MainSpriteRenderer { get; }
}

/// <summary>A target that is shown by a label.</summary>
public interface ITextAccess
{
    Label? MainText { get; }
}

/// <summary>A target that shows the picture it is given.</summary>
public interface ISpriteDisplay : ISpriteAccess, IDisplayData<Sprite?>;

/// <summary>A target that writes out the value it is given.</summary>
public interface ITextDisplay<in T> : ITextAccess, IDisplayData<T>;
