/*
 * Gives the room a separate ItemPool for each dispensed kind, created with the GameManager and
 * held by it, not static, so another instance starts with its own pools. SaveData writes the
 * records and custom colours but not these pools, so their contents are not part of the room's
 * document.
 */
namespace Bramblo.Game.Core.World.Rooms;

// The live items of each dispensed kind. A dispenser at its cap takes the oldest back.
public sealed partial class GameManager
{
    /// <summary>
    /// readonly fixes which pool a field refers to, not what the pool holds. Two kinds put in one
    /// pool would mix their items there.
    /// </summary>
    public readonly ItemPool queueLantern = new(), queueLuckyMoney = new(), queuePaperFan = new(),
        queueMoneyRope = new(), queuePaperFirecracker = new(), queueFirework = new(), queueLuckyMoney2 = new(),
        queueStadiumFood = new(), queueMoney = new(), queueWaterMachine = new(), queueCream = new(),
        queueCreamTop = new(), queueCreamTopping = new(), queueCinamonCone = new(), queueIcreamBox = new(),
        queueChicken = new(), queueMeat = new(), queueOctopus = new(), queueFish = new(), queueShrimp = new(),
        queueSausage = new(), queueOysters = new(), queueTomato = new(), queueMushroom = new(), queueLeek = new(),
        queueEgg = new(), queueCarot = new(), queueCabbage = new(), queueChopstick = new(), queueTissue = new(),
        queueToppingPizza = new(), queueBugger = new(), queueMilkTea_Cola = new(), queueFrenchFries = new(),
        queueTicket = new(), queueBrick = new(), queueMakeupFace = new(), queueMakeupEye = new(),
        queueMakeupSticker = new(), queueBlisterPack = new(), queueMedicineBottle = new(), queueMedicineBox = new(),
        queuePlaster = new(), queuePaper = new(), queueWaterParkCream = new(), queuePicture = new();
}
