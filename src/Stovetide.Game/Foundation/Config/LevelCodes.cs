/*
 * Numbers that level definitions store in their objective, limit and condition columns, so
 * changing a value here changes what existing definitions mean.
 */
namespace Stovetide.Game;

public static class ObjectiveTypes
{
    public const int Gold = 1;
    public const int Hearts = 2;
    public const int Dishes = 3;
}

public static class LimitTypes
{
    public const int Time = 1;
    public const int Customers = 2;
}

public static class ConditionTypes
{
    public const int None = 0;
    public const int NoBurning = 1;
    public const int NoThrowing = 2;
    public const int NoLostCustomer = 3;
}
