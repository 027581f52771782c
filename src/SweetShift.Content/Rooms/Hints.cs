/*
 * Holds the tutorial's texts as constants, with a line break written into those that fill both
 * lines of the label. DriveThruLayout hands one of them to its tutorial step.
 */
namespace SweetShift.Content.Rooms;

/// <summary>What the tutorial says. The label holds two lines of about 34 letters.</summary>
public static class Hints
{
    public const string CollectMoney = "Drag anywhere to walk.\nGo and grab the money!";
    public const string BuyRestaurant = "Stand on the pad and let go\nto build your sweet shop!";
    public const string BuyTable = "Guests need a table.\nLet go on the pad to buy it!";
    /// <summary>
    /// Names the machine that comes second in the dining room's purchase sequence, so a change of
    /// order there needs new words here.
    /// </summary>
    public const string BuyMachine = "Now for something sweet:\nbuy the macaroon machine!";
    public const string FirstCustomers = "Here come your first guests!";
    public const string FillStorage = "Machines need ingredients.\nFill up the storage!";
    public const string CollectMacaroons = "Walk up to the machine\nand pick up macaroons!";
    /// <summary>
    /// Two guests, because the first table sold is a TwoPerson one.
    /// </summary>
    public const string Serve = "Take the macaroons\nto your two guests!";
    public const string ClearTable = "Walk up to the table to clear it\nfor the next guests!";
    /// <summary>
    /// The first line has 34 characters, which is as many as the label holds.
    /// </summary>
    public const string StaffOffice = "Busy? Save up for the staff office\nand get some help!";
    public const string Hire = "Let go at the desk\nto hire your first waiter!";
    public const string Capacity = "Let go at the desk\nand learn to carry more!";
    public const string StorageCapacity = "Let go at the storage\nfor a free upgrade!";
    public const string DriveThru = "A car! Bring its order\nto the window.";
}
