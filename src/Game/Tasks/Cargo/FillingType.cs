namespace Girder.Game;

/// <summary>What the dumper carries in bulk.</summary>
public enum FillingType
{
    SandChk = 0,
    ConcreteChk = 1,
    AshphaltChk = 2,
}
