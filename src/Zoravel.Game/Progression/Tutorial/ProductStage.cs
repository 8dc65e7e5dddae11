namespace Zoravel.Game.Progression.Tutorial;

/// <summary>How far the tutorial's product has come, in order. Each is named for what has just happened.</summary>
public enum ProductStage
{
    TabOpened,
    TabExplained,
    CreationOpened,
    CreationExplained,
    KindChosen,
    NextPressed,
    ItemsShown,
    ItemChosen,
    ItemPraised,
    Named,
    FinishPressed,
    Made,
    Admired,
}
