namespace QUIB.GameLogic;

/// <summary>A call by name as it travels: the component's type and identifier, the method, and its arguments.</summary>
public readonly record struct NamedCall(string scriptName, string unique_identifier, string funcName, string[] args);
