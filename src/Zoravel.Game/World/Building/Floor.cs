/*
 * Ties each place in a room's layout to a row of the design tables, and shows or hides the node
 * there by the save record of that row. FloorsManager drives it: OnInitialise sets everything from
 * the save, the Update methods run again after a purchase or a win, and the two AfterAnimation
 * methods reveal what was held back. Staff wait in one field while accessories and operations
 * share another, so a new operation can take the turn of a waiting accessory.
 */
using Microsoft.Extensions.Logging;
using Zoravel.Game.World.Customers;
using Zoravel.Game.World.Staff;

namespace Zoravel.Game.World.Building;

/// <summary>
/// Shows on one storey what the progress records say is there. Something bought for the first time is not shown at
/// once: the camera jumps to it, and it waits for its puff of smoke until the celebration has closed.
/// </summary>
public sealed class Floor
{
    private readonly GameManager game;
    private readonly int number;
    private readonly FloorObjectData[] accessories;
    private readonly FloorObjectData[] operations;
    private readonly Node? rack;
    private Character? awaitedCharacter;
    private Node? awaitedObject;

    public Floor(GameManager game, int number, TapTempo tempo, ISet<string> activeTriggers)
    {
        (this.game, this.number) = (game, number);
        var (data, layout) = (game.Data, game.Data.Rooms[number]);
        Storey = new Storey(data.Pictures, layout, data.FloorDatas[number].FloorGameName).Named(data.FloorDatas[number].FloorName);
        Characters = [.. layout.Staff.Select(place => new Character(data, place, Storey, tempo))];
        Customers = [.. layout.Customers.Select(seat => new Customer(game, seat, Storey, activeTriggers))];
        accessories = Bind(layout.Accessories, data.AccessoryElementDatas.Select(row => (row.AccessoryName, row.AccessorySprite)));
        operations = Bind(layout.Operations, data.OperationDatas.Select(row => (row.OperationName, row.OperationSprite)));
        rack = layout.Rack is null ? null : Storey.Place(layout.Rack);
    }

    public Storey Storey { get; }

    public IReadOnlyList<Character> Characters { get; }

    public IReadOnlyList<Customer> Customers { get; }

    /// <summary>
    /// MaxFloorIndex starts at -1, when no floor is open; at 2, floors 0 to 2 are.
    /// </summary>
    public bool IsOpen => number <= game.FloorsManager.MaxFloorIndex;

    private SavedPlayerData Saved => game.SavedPlayerData;

    internal void OnInitialise()
    {
        rack?.Visible = game.TutorialHandler.EditTutorialDone.Value;
        // UpdateObject keeps the awaited node hidden, so a leftover one would stay out of sight
        // after the floor is furnished afresh.
        awaitedObject = null;
        UpdateCharacter(present: false);
        UpdateAccessory(present: false);
        UpdateOperation(present: false);
    }

    /// <param name="present">Whether a newcomer gets the camera and a puff of smoke.</param>
    internal void UpdateCharacter(bool present)
    {
        // The loop decides afresh for everyone, and a member already presented has Animation 1 and
        // simply appears. Since this forgets who was waiting, FloorsManager calls Await for a new
        // founder only after it.
        awaitedCharacter = null;
        foreach (var character in Characters)
        {
            var record = Saved.SavedCharacterDatas[character.Index];
            if (record.Level < 1)
            {
                character.IsHired = false;
                continue;
            }

            game.CharactersManager.CharacterAnimationHandler(character);
            if (present && record.Animation == 0)
            {
                // Marks the presentation as begun, so the next call shows the member outright.
                record.Animation = 1;
                game.CameraHandler.UpdateFloorIndex(number);
                Await(character);
            }
            else
            {
                game.Log.LogDebug("enable the character");
                character.IsHired = true;
            }
        }
    }

    internal void UpdateAccessory(bool present)
    {
        foreach (var (row, node) in accessories)
        {
            var record = Saved.SavedAccessoryDatas[row];
            if (UpdateObject(node, owned: record.Unlocked > 0, isNew: present && record.Animation == 0))
                record.Animation = 1;
        }
    }

    internal void UpdateOperation(bool present)
    {
        foreach (var (row, node) in operations)
        {
            var record = Saved.SavedOperationDatas[row];
            if (UpdateObject(node, owned: record.Level > 0, isNew: present && record.Animation == 0))
                record.Animation = 1;
        }
    }

    internal void UpdateCustomerMainObject()
    {
        foreach (var customer in Customers)
            customer.SetSeated(IsOpen && game.TutorialHandler.TutorialCompleted);
    }

    /// <summary>Keeps a member out of sight until the next puff. Only one can wait, so an earlier one appears now.</summary>
    internal void Await(Character character)
    {
        awaitedCharacter?.IsHired = true;
        awaitedCharacter = character;
        // Comes last, so that a member awaited twice in a row ends up hidden.
        character.IsHired = false;
    }

    internal void EnableCharacterAfterAnimation()
    {
        if (awaitedCharacter is null)
            return;
        game.FloorsManager.Smoke.EnableSmokeObject(awaitedCharacter);
        awaitedCharacter.IsHired = true;
        awaitedCharacter = null;
    }

    internal void EnableAccessoryAfterAnimation()
    {
        if (awaitedObject is null)
            return;
        game.FloorsManager.Smoke.EnableSmokeObject(awaitedObject);
        awaitedObject.Visible = true;
        awaitedObject = null;
    }

    /// <returns>Whether its presentation has now begun. On a floor that is not open there is nothing to look at.</returns>
    private bool UpdateObject(Node node, bool owned, bool isNew)
    {
        // On an open floor a new node becomes the awaited one and is hidden below. On a closed
        // floor it is made visible without a camera jump, and the true returned still lets the
        // caller set Animation to 1, so it is not presented later when the floor opens.
        var presenting = owned && isNew;
        if (presenting && IsOpen)
        {
            game.CameraHandler.UpdateFloorIndex(number);
            // With two new objects in one pass, the second reveals the first without smoke and
            // gets the puff itself.
            awaitedObject?.Visible = true;
            awaitedObject = node;
        }
        // The awaited node stays hidden even when a later update finds it owned and no longer new.
        node.Visible = owned && node != awaitedObject;
        return presenting;
    }

    /// <summary>
    /// Row is the position in the whole table, by which the save's records are looked up: rows A,
    /// B, C with places for C and A give (0, A) and (2, C). The result is an array because running
    /// the query again would place every node a second time.
    /// </summary>
    private FloorObjectData[] Bind(IEnumerable<ObjectPlace> places, IEnumerable<(string Name, string Picture)> table) =>
    [
        .. from row in table.Index()
           join place in places on row.Item.Name equals place.Name
           select new FloorObjectData(row.Index, Storey.Place(new Piece(row.Item.Picture, place.X, place.Y)).Named(place.Name)),
    ];

    private sealed record FloorObjectData(int Row, Node Node);
}
