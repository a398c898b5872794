// Keeps the global usings valid until each namespace has its first type.
#pragma warning disable IDE0161
namespace Game.Classes { internal static class Reserved; }
namespace QUIB.AccountManagement { internal static class Reserved; }
namespace QUIB.GameLogic { internal static class Reserved; }
namespace QUIB.Map { internal static class Reserved; }
namespace QUIB.Networking { internal static class Reserved; }
namespace QUIB.UI { internal static class Reserved; }
