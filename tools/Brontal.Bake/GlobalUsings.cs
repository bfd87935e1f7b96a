global using System.Numerics;
global using Brontal;
global using Brontal.Engine;
global using GameProtocol;
global using TableTool;
global using Zor.Net;
global using Zor.Util;
