namespace Zoravel.Testing;

/// <summary>Saves that lead straight to one particular event or raid card.</summary>
public static class Interruptions
{
    extension(Save save)
    {
        /// <summary>Only this event is left to draw; it comes once the balance lies in a band.</summary>
        public Save WithOnlyEvent(int number) => save.WithEvents()
            .With("EventSaveData", string.Join(',', Enumerable.Range(0, Repository.Data.EventDatas.Count).Where(other => other != number)));

        /// <summary>The game was left in a raid, with this card turned.</summary>
        public Save InRaid(int card) => save.With("fbiActive", 1).With("fbiActiveIndex", card);
    }
}
