using Vesk.Bench;

PhysicsCase.Run();
StreetCase.Run();
DrawingCase.Run();
return 0;
