using static GostopApp.Foundation.Skins.RuntimeActive_Component;

namespace GostopApp.Foundation.Skins;

/// <summary>That the build is, or is not, a certain edition.</summary>
public sealed record ProjectCondition(ProjectType ProjectType = default, LogicGate LogicgateType = LogicGate.AND)
{
    public static ProjectCondition WithAdvertising { get; } = new(ProjectType.Vimbo, LogicGate.NOT);

    public static ProjectCondition WithoutAdvertising { get; } = new(ProjectType.Vimbo);

    public bool IsCondition() =>
        LogicgateType == (ORV_Environment.Instance.projectType == ProjectType ? LogicGate.AND : LogicGate.NOT);

    /// <summary>The gate is AND and the build is Vimbo, whatever edition is configured.</summary>
    public bool IsProjectVimbo() => ORV_Environment.isVimbo && LogicgateType == LogicGate.AND;

    /// <summary>The gate is AND and the configured edition is Vimbo, whatever the build is.</summary>
    public bool IsConditionVimbo() => ProjectType == ProjectType.Vimbo && LogicgateType == LogicGate.AND;
}
