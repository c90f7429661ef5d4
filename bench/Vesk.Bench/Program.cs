using Vesk.Bench;

PhysicsCase.Run();
DrawingCase.Run();
return 0;
