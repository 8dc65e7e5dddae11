/*
 * Moves the founder and the cart together, working out both positions from the save each time
 * Update runs. FloorsManager calls Update after the staff have been updated or revealed, because
 * it also reads who is hired at that moment.
 */
using Zoravel.Game.Core.Founder;
using Zoravel.Game.World.Staff;

namespace Zoravel.Game.World.Building;

/// <summary>The founder and their cart, which makes way for the counter once there is someone to give orders to.</summary>
internal sealed class FounderDesk
{
    private const int FirstEmployee = 1;

    private static readonly SKPoint MakingWay = new(-49, 160);

    private readonly SavedPlayerData saved;
    private readonly Floor groundFloor;
    private readonly Piece deskPlace;
    private readonly StaffPlace founderPlace;
    private readonly Node desk;

    public FounderDesk(SavedPlayerData saved, Floor groundFloor, RoomLayout layout)
    {
        (this.saved, this.groundFloor) = (saved, groundFloor);
        (deskPlace, founderPlace) = (layout.FounderDesk!, layout.Staff[0]);
        desk = groundFloor.Storey.Place(deskPlace).Named("founderDesk");
    }

    public Character Founder => groundFloor.Characters[0];

    public void Update()
    {
        var records = saved.SavedCharacterDatas;
        var shift = records[FirstEmployee].Level > 0 ? MakingWay : SKPoint.Empty;
        // The shift is added to the layout's place, not to where the node stands now, so repeated
        // calls cause no drift: a desk laid out at (400, 300) makes way to (351, 460) every time.
        Storey.Stand(desk, deskPlace.X + shift.X, deskPlace.Y + shift.Y);
        Storey.Stand(Founder, founderPlace.X + shift.X, founderPlace.Y + shift.Y);
        desk.Visible = records.Any(record => record.Level > 0);
        // The move follows the employee's saved level, but orders wait for IsHired, which stays
        // false while the employee awaits the puff.
        Founder.Dress(
            FounderLook.Stored(saved).Name,
            givesOrders: groundFloor.Characters.Any(member => member is { Index: FirstEmployee, IsHired: true }));
    }
}
