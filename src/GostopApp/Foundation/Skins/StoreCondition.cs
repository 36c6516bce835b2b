using static GostopApp.Foundation.Skins.RuntimeActive_Component;

namespace GostopApp.Foundation.Skins;

/// <summary>That the build is, or is not, for a certain store.</summary>
public sealed record StoreCondition(eSTORE_TYPE StoreType = eSTORE_TYPE.UNKNOWN, LogicGate LogicgateType = LogicGate.AND)
{
    public bool IsCondition() => IsCondition(ORV_Environment.Instance.storeType);

    public bool IsCondition(eSTORE_TYPE store) => LogicgateType == (store == StoreType ? LogicGate.AND : LogicGate.NOT);
}
