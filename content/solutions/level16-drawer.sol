# Chest 2's drawer does not move without the carver; the locked chest hides the plate and the perfume while its lock shows.
tap CBox2
expect mode Box2
expect view Q0005
tap move1
expect view Q0005
tap OpenBox2
expect sound try
expect mode Lock2
expect view Q0028
expect hidden qplate
expect hidden qperfume
press-op OnClickReturnButton
expect mode Box2
expect view Q0005
expect shown qplate
expect shown qperfume
press-op OnClickReturnButton
expect mode Normal1
expect view Q0001
