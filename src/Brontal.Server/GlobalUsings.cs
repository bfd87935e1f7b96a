global using Brontal.Engine;
global using GameProtocol;
global using static GameProtocol.CCommonRespMsg;
global using TableTool;
global using Zor.Net;
